using System.Reflection;

namespace Ruze.Engine.Scene;

/// <summary>
/// Marks a static method as the builder of the template at a resource path. It returns a new node and takes either
/// nothing or, when it serves several paths, the path asked for.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>A recipe for a subtree, found by its resource path.</summary>
public sealed class Template(string path, Func<Node> build)
{
    [OutlivesRuns("The builders are code: the same in every run.")]
    private static readonly Dictionary<string, Template> ByPath = [];

    [OutlivesRuns("The builders are code: the same in every run.")]
    private static readonly HashSet<Assembly> Registered = [];

    public static IReadOnlyCollection<Template> All => ByPath.Values;

    public string Path => path;

    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>Registers every builder of the assembly. Doing so again changes nothing.</summary>
    public static void RegisterAll(Assembly assembly)
    {
        if (!Registered.Add(assembly))
            return;

        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var builder in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            if (builder.ReturnType != typeof(Node))
                continue;

            foreach (var attribute in builder.GetCustomAttributes<TemplateAttribute>())
                ByPath.Add(attribute.Path, new Template(attribute.Path, () => Call(builder, attribute.Path)));
        }
    }

    /// <summary>Builds the subtree under <paramref name="parent"/>; without one, above the canvas.</summary>
    public Node Instantiate(Node? parent = null) => build().Under(parent);

    /// <summary>Builds the subtree under <paramref name="parent"/> at a position in world units.</summary>
    public Node Instantiate(Node? parent, Vector2 position)
    {
        var node = Instantiate(parent);
        node.Position = position;
        return node;
    }

    private static Node Call(MethodInfo builder, string path) =>
        (Node)builder.Invoke(
            null, BindingFlags.DoNotWrapExceptions, null, builder.GetParameters().Length == 0 ? [] : [path], null)!;
}
