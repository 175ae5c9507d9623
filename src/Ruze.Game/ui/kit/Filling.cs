namespace Ruze.Game.Ui;

/// <summary>Short ways to fill the pictures and labels of a screen.</summary>
internal static class Filling
{
    extension(Image image)
    {
        /// <summary>Shows a shipped picture; lettering shows in the player's script.</summary>
        public void ShowSprite(string path)
        {
            image.Sprite = ResourcesMgr.Get_UI_NoAtlasSprite(path);
            if (ScriptedSprite.IsTwinned(path))
                image.Node.GetOrAdd<ScriptedSprite>();
        }

        public void ShowPortrait(string name) => image.Sprite = ResourcesMgr.GetInstance().getLiHuiBigSpriteByAb(name);
    }

    extension(Node node)
    {
        /// <summary>Sets the text of a label below the node, in the font of the player's script.</summary>
        public void Write(string label, string text) => Global_Data.Instance.SetText(node.Child<Label>(label), text);

        /// <summary>As <see cref="Write"/>, with the text of a language key.</summary>
        public void Translate(string label, string key) => node.Write(label, Global_Data.Instance.GetLanguage(key));
    }
}
