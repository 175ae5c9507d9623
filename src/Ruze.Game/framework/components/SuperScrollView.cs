namespace Ruze.Game.Framework.Components;

/// <summary>
/// A long vertical list made of few items, which are reused as it scrolls. Each is named after the row it stands for.
/// </summary>
public sealed class SuperScrollView : Component
{
    private readonly List<Node> itemList = [];
    private Node mContentRect = null!;
    private int firstIndex;

    public Node ItemTemplate { get; set; } = null!;

    public float itemHeight { get; set; }

    /// <summary>How many rows fit the view; one more item than that is made.</summary>
    public int maxItemCount { get; set; }

    public int datasNum { get; set; }

    private int lastIndex => firstIndex + itemList.Count - 1;

    protected override void OnStart()
    {
        var mScrollRect = Node.Get<ScrollView>();
        mScrollRect.Scrolled += _ => Recycle();
        mContentRect = mScrollRect.Content;
        mContentRect.Size = mContentRect.Size with { Y = itemHeight * datasNum };
        for (int row = 0; row < Math.Min(datasNum, maxItemCount + 1); row++)
            itemList.Add(Place(ItemTemplate.Clone(mContentRect), row));
    }

    private void Recycle()
    {
        float y = mContentRect.AnchoredPosition.Y;
        while (y > itemHeight * (firstIndex + 1) && lastIndex + 1 < datasNum)
        {
            itemList.Add(Place(itemList[0], lastIndex + 1));
            itemList.RemoveAt(0);
            firstIndex++;
        }

        while (firstIndex > 0 && y < itemHeight * firstIndex)
        {
            itemList.Insert(0, Place(itemList[^1], --firstIndex));
            itemList.RemoveAt(itemList.Count - 1);
        }
    }

    private Node Place(Node item, int row)
    {
        item.Name = $"{row}";
        return item.Anchored(Anchor.Top, 0, -itemHeight * row);
    }
}
