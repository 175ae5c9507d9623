namespace Ruze.Game.Ui.Army;

/// <summary>Short ways to fill the pictures and labels of the army screens.</summary>
internal static class ArmyArt
{
    extension(Image image)
    {
        public void ShowSprite(string path) => image.Sprite = ResourcesMgr.Get_UI_NoAtlasSprite(path);

        public void ShowPortrait(string name) => image.Sprite = ResourcesMgr.GetInstance().getLiHuiBigSpriteByAb(name);
    }

    extension(Node node)
    {
        /// <summary>Sets the text of a label below the node, in the font of the player's script.</summary>
        public void Write(string label, string text) => Global_Data.Instance.SetText(node.Child<Label>(label), text);

        /// <summary>As <see cref="Write"/>, with the text of a language key.</summary>
        public void Translate(string label, string key) => node.Write(label, Global_Data.Instance.GetLanguage(key));
    }

    /// <summary>A tab's plate: vermilion and opaque when chosen, else faded lacquer.</summary>
    public static Node LookChosen(this Node tab, bool chosen) => tab.Styled<Image>(image =>
    {
        image.Sprite = Kit.Art(chosen ? "tab_on" : "tab_off");
        image.Color = Color.White.WithAlpha(chosen ? 1 : 0.7f);
    });

    /// <summary>A plain button that looks like a tab; its panel decides whether a press changes anything.</summary>
    public static Node Tab(string name, string caption, bool chosen = false) =>
        Kit.Button(name, caption, Tone.Ink, 220, 76).LookChosen(chosen);
}
