namespace Ruze.Game.Ui;

/// <summary>Chained changes to what the <see cref="Kit"/> builds.</summary>
public static class Styling
{
    extension(Node node)
    {
        /// <summary>Colours the node's first graphic.</summary>
        public Node Tinted(Color color) => node.Styled<Graphic>(graphic => graphic.Color = color);

        /// <summary>Fills the node's image from the bundle of portraits and landscapes.</summary>
        public Node Portraying(string name) => node.Styled<Image>(image => image.ShowPortrait(name));

        /// <summary>Whether the node's first graphic takes the pointer.</summary>
        public Node Hittable(bool hittable = true) => node.Styled<Graphic>(graphic => graphic.Hittable = hittable);

        /// <summary>Makes a button of a picture, plate or text.</summary>
        public Node Tappable() => node.Hittable().With<Button>();

        /// <summary>Puts a label on the node itself, over its other graphics.</summary>
        public Node Lettered(string caption, float size, Color color)
        {
            var label = node.Add(new Label { FontSize = size, Color = color, Font = Captions.Font });
            if (caption.Length > 0)
                label.SetCaption(caption);
            return node;
        }

        /// <summary>The point (see <see cref="Anchor"/>) that the node's text, or else its layout, keeps to.</summary>
        public Node Aligned(Vector2 alignment) => node.TryGet<Label>() is null
            ? node.Styled<LayoutGroup>(layout => layout.Alignment = alignment)
            : node.Styled<Label>(label => label.Alignment = alignment);

        public Node Bold() => node.Styled<Label>(label => label.Bold = true);

        /// <summary>Edges the text, in ink unless told otherwise, so that it reads on a picture.</summary>
        public Node Outlined(Color? color = null, float width = 3) => node.Styled<Label>(label =>
        {
            label.OutlineColor = color ?? Palette.Ink;
            label.OutlineWidth = width;
        });

        /// <summary>The text wraps, and shrinks when its box is too small.</summary>
        public Node Shrinking() => node.Styled<Label>(label => label.ShrinksToFit = true);

        /// <summary>Shows the text in the script it is written in: for what a player typed, or the name of a script.</summary>
        public Node InItsOwnScript() => node.Styled<Label>(label => label.FollowsScript = false);

        /// <summary>For a name that a player typed: shown as it was typed, tags and script alike.</summary>
        public Node Typed() => node.InItsOwnScript().Styled<Label>(label => label.RichText = false);

        /// <summary>The text never wraps, and shrinks when its box is too small.</summary>
        public Node OnOneLine() => node.Shrinking().Styled<Label>(label => label.Wraps = false);
    }
}
