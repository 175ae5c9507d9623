namespace Ruze.Game.Ui.Hub.Campaign;

/// <summary>One level's banner on the strip.</summary>
public sealed class SectionButton(SectionConfig row, Action<SectionButton> onPressed) : Component
{
    /// <summary>The banner of a level out of reach, then those of the three difficulties.</summary>
    private static readonly Color[] sectionColor =
        [Color.Hex(0x828282), Color.Hex(0x373737), Color.Hex(0x4A7EA1), Color.Hex(0x834646)];

    /// <summary>Its request is under way.</summary>
    public bool buttonLock;

    public SectionConfig Row => row;

    public bool IsLocked => Node.Child("Lock").ActiveSelf;

    /// <param name="pastFrontier">An earlier level is still to be won.</param>
    public void ShowRecord(bool pastFrontier)
    {
        var record = LevelRecord.Of(row);
        bool isWon = record.Stars > 0;
        Node.Child("NameD").Tinted(sectionColor[!isWon && pastFrontier ? 0 : row.Difficulty]);
        Node.Child("Lock").SetActive(!isWon && (pastFrontier || row.Unlock != 0));
        Node.Child("Perfect").SetActive(record.IsPerfect);
        foreach (var (index, star) in Node.Child("AllStar").Children.Index())
            star.Tinted(sectionColor[row.Difficulty]).SetActive(index < record.Stars);
    }

    protected override void OnCreate()
    {
        var player = Global_Data.Instance;
        player.SetText(Node.Child<Label>("Name"), player.GetLanguage(row.Name));
        var number = Node.Child<Label>("Num");
        player.SetText(number, $"第{player.NumberToChinese(row.Episode)}話");
        Node.Child("AllStar").LocalPosition = Node.Child("Lock").LocalPosition = new Vector2(0, -number.PreferredHeight);
        Node.OnPress(() =>
        {
            if (!buttonLock)
                onPressed(this);
        });
    }
}
