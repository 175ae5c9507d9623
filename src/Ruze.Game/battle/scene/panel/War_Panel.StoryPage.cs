/*
 * Lays a level's story out as columns that fade in one after another, until a tap on Guo starts
 * the battle through onGameInfo.
 */
namespace Ruze.Game.Battle.Scene;

// The page that tells a level's story before the battle, in columns from right to left.
public sealed partial class War_Panel
{
    public const int StoryLineLength = 11;

    public Node Story => field ??= Node.Child("Covers/Story");

    public Button Guo => field ??= Story.Child<Button>("Guo");

    public Node AllStory => field ??= Story.Child("AllStory");

    public Label StoryName => field ??= Story.Child<Label>("StoryName");

    public void onStoryAniGuo()
    {
        MusicManager.Touch();
        // A tap while the map is locked makes its sound but does not start the battle.
        if (!War.MapLock)
            onGameInfo(War.Now_Section_Data!, false);
    }

    internal void ShowStoryPage(string title, string text)
    {
        StoryPlay.SetActive(false);
        Story.SetActive(true);
        Story.Get<Image>().Sprite = BG.Sprite;
        StoryName.Text = title;
        AllStory.DestroyChildren();

        var lines = VerticalText.Columns(text.Replace("\n", ""), StoryLineLength);
        // Columns stand at most 100 apart and move closer when they would not fit: 10 in a width
        // of 600 stand 60 apart. The Max keeps an empty text from dividing by zero.
        float pitch = Math.Min(100, AllStory.Size.X / Math.Max(lines.Count, 1));
        foreach (var (index, line) in lines.Index())
        {
            // Centres the columns, the first one rightmost: three at a pitch of 100 stand at 100,
            // 0 and -100.
            float x = (((lines.Count - 1) / 2f) - index) * pitch;
            var column = ResourcesMgr.Spawn("ButtonPrefabs/StoryText", AllStory).At(x, 0);
            column.SendToBack();
            var label = column.Get<Label>();
            label.Text = VerticalText.Column(line);
            if (!Captions.IsTraditional())
                label.LineSpacing = 1.2f;
            // Each column waits one second longer than the one before; the third starts after two.
            label.FadeTo(1, 1).Eased(Ease.InQuart).Delayed(index);
        }
    }
}
