namespace Ruze.Game.Framework;

/// <summary>
/// Finds templates, sprites, portraits and sounds. What is missing comes back as null, for the caller to judge.
/// </summary>
public sealed class ResourcesMgr : Component
{
    public const string SoundBundle = "music";
    public const string PortraitBundle = "lihuibig";

    /// <summary>How the warning about a missing sprite, portrait, template or sound begins.</summary>
    public const string MissingPrefix = "Missing ";

    private static readonly PerRun<ResourcesMgr?> _Instance = new(() => null);

    private readonly Dictionary<string, object> ht = [];

    /// <summary>Set by the loading screen, like <see cref="MusicAb"/>.</summary>
    public Bundle? LiHuiBig { get; set; }

    public Bundle? MusicAb { get; set; }

    /// <summary>Room for a bundle of interface sprites; none ships.</summary>
    public Bundle? UIAb { get; set; }

    public static ResourcesMgr GetInstance() => _Instance.Value.IsAlive()
        ? _Instance.Value
        : _Instance.Value = Stage.Spawn("_ResourceMgr").Add<ResourcesMgr>();

    public static Template? Get_Template(string name) => Template.Find(name) ?? Missing<Template>(name);

    public static Sprite? Get_UI_NoAtlasSprite(string PathAndName) => Sprite.Find(PathAndName) ?? Missing<Sprite>(PathAndName);

    /// <summary>An atlas is a folder of sprites.</summary>
    public static Sprite? Get_UI_Sprite(string AtlasPathAndName, string spriteName) =>
        Get_UI_NoAtlasSprite($"{AtlasPathAndName}/{spriteName}");

    /// <summary>Builds a template that must exist under <paramref name="parent"/>; without one, above the canvas.</summary>
    public static Node Spawn(string template, Node? parent = null) =>
        (Get_Template(template) ?? throw new InvalidOperationException($"There is no template \"{template}\"."))
            .Instantiate(parent);

    /// <summary>As <see cref="Spawn(string, Node?)"/>, at a position in world units.</summary>
    public static Node Spawn(string template, Node? parent, Vector2 position)
    {
        var node = Spawn(template, parent);
        node.Position = position;
        return node;
    }

    public Node? LoadAsset(string path, bool isCatch) => LoadResource<Template>(path, isCatch)?.Instantiate();

    /// <summary>The template or sprite at a resource path.</summary>
    public T? LoadResource<T>(string path, bool isCatch) where T : class
    {
        if (ht.TryGetValue(path, out object? held))
            return held as T;

        var resource = Template.Find(path) as T ?? Sprite.Find(path) as T;
        if (resource is null)
            Debuger.LogError($"{nameof(ResourcesMgr)}/GetInstance()/TResource 提取的资源找不到，请检查。 path={path}");
        else if (isCatch)
            ht[path] = resource;
        return resource;
    }

    public Sprite? getLiHuiBigSpriteByAb(string name)
    {
        // A lettered picture's twin stands in for it in the simplified script, chosen before either is decoded.
        if (LiHuiBig is not null)
            return (Captions.IsTraditional() ? null : Picture(LiHuiBig, name + ScriptedSprite.SimplifiedTwin)) ?? Picture(LiHuiBig, name) ?? Missing<Sprite>(name);

        Debuger.Log($"{name}缺失");
        return null;
    }

    public Sprite? getSpriteByAb(string name) => UIAb is null ? null : Picture(UIAb, name);

    public SoundClip? getMusicByName(string name) =>
        MusicAb is null ? null : MusicAb.LoadSound(name) ?? Missing<SoundClip>(name);

    protected override void OnDestroy()
    {
        LiHuiBig?.Dispose();
        MusicAb?.Dispose();
        UIAb?.Dispose();
    }

    private static Sprite? Picture(Bundle bundle, string name) =>
        bundle.LoadSprite($"{name}.png") ?? bundle.LoadSprite($"{name}.jpg");

    /// <summary>The player gets a plain box or silence; the log must say why.</summary>
    private static T? Missing<T>(string name) where T : class
    {
        Log.Warning($"{MissingPrefix}{typeof(T).Name}: {name}");
        return null;
    }
}
