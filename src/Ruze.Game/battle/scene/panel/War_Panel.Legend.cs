/*
 * Fills one legend slot for each piece kind and fades the slots in one after another when the tab
 * opens. FillLegend writes the texts, hides the unused slots and sizes the cards by the measured
 * height of the descriptions. ThisGameNPCAni later animates those slots, taking their number from
 * War.ThisGameChess, and NPCAniLock keeps a second run from starting during the first.
 */
using Ruze.Game.Battle.Scene.Story;

namespace Ruze.Game.Battle.Scene;

// The second tab of the info page: what each piece kind of the level does.
public sealed partial class War_Panel
{
    /// <summary>
    /// The scroll view's content must have at least this many children, since FillLegend indexes
    /// them all, used or not.
    /// </summary>
    public const int LegendSlots = 10;

    private const float DescriptionHeight = -80;

    /// <summary>Where a card's top edge stands below its ring, and its margins round the description.</summary>
    private const float CardTop = -70, CardTopMargin = 10, CardBottomMargin = 36, SecondLineGap = 20;

    /// <summary>The legend's entries are fading in.</summary>
    public bool NPCAniLock;

    public ScrollView QiYiView => field ??= Silk.Child<ScrollView>("QiYiView");

    public void ThisGameNPCAni()
    {
        int shown = Math.Min(War.ThisGameChess.Count, LegendSlots);
        // An empty legend must return before the lock is taken, because no last slot would be
        // there to release it.
        if (NPCAniLock || shown == 0)
            return;

        NPCAniLock = true;
        for (int i = 0; i < shown; i++)
        {
            var slot = QiYiView.Content[i];
            foreach (var graphic in slot.GetAllBelow<Graphic>())
            {
                graphic.Alpha = 0;
                // The delay grows by 0.2 seconds a slot: the first starts at once, the tenth after
                // 1.8 seconds.
                graphic.FadeTo(1, 1).Eased(Ease.InExpo).Delayed(0.2f * i);
            }

            var description = slot.Child("Info");
            // Starts 20 above its resting place, at -60, and sinks to -80 while the slot fades in.
            description.LocalPosition = new Vector2(0, DescriptionHeight + 20);
            var settling = description.LocalMoveYTo(DescriptionHeight, 1).Eased(Ease.Linear).Delayed(0.1f * i);
            // The last slot's description has the longest delay and settles after the others, so
            // it releases the lock for all.
            if (i == shown - 1)
                settling.OnComplete(() => NPCAniLock = false);
        }
    }

    internal void FillLegend(List<ChessConfig> kinds)
    {
        var content = QiYiView.Content;
        for (int i = 0; i < LegendSlots; i++)
        {
            content[i].SetActive(i < kinds.Count);
            if (i < kinds.Count)
                FillLegendSlot(content[i], kinds[i]);
        }

        // Grows with the number of kinds but never gets narrower than the view: 10 kinds ask for
        // 190 * 10 + 50 = 1950.
        content.Size = content.Size with { X = Math.Max(QiYiView.Node.Size.X, (190 * kinds.Count) + 50) };
        // Must follow the filling, since the cards are measured from the texts now in the slots.
        FitCards(content.Children.Take(kinds.Count).ToList());
        QiYiView.ScrollToStart();
    }

    /// <summary>The cards end a little below the longest description, all at one height, rather than far below it.</summary>
    private static void FitCards(List<Node> slots)
    {
        if (slots.Count == 0)
            return;

        // One height for all, from the longest description: 100 gives 100 + 10 + 36 = 146.
        float height = slots.Max(DescriptionLength) + CardTopMargin + CardBottomMargin;
        // The position is the card's centre, so half the height is taken off: a card of 146 is
        // centred at -70 - 73 = -143, and its top edge stays at -70.
        foreach (var slot in slots)
            slot.Child("Card").Sized(slot.Child("Card").Size.X, height).At(0, CardTop - (height / 2));
    }

    private static float DescriptionLength(Node slot)
    {
        var (first, second) = (slot.Child<Label>("Info"), slot.Child<Label>("More"));
        // A hidden second text adds neither its height nor the gap, so FillLegendSlot must have
        // shown or hidden it first.
        return first.PreferredHeight + (second.Node.ActiveSelf ? SecondLineGap + second.PreferredHeight : 0);
    }

    private static void FillLegendSlot(Node slot, ChessConfig kind)
    {
        var name = slot.Child<Label>("Name");
        name.Text = StoryPieces.NamesOf(kind).Short;
        name.Color = slot.Get<Image>().Color = Color_Table.GetColor(kind.Color);

        // A '|' parts the description into two labels; a third part would not be shown. Without a
        // '|' the second label is given null.
        string[] lines = Global.GetLanguage(kind.Describe).Split('|');
        var first = slot.Child<Label>("Info");
        var second = slot.Child<Label>("More");
        first.Text = lines[0];
        second.ShowOrHide(lines.ElementAtOrDefault(1));
        // Needs the first text in place, as its height decides where the second begins: a height
        // of 30 puts it at -30 - 20 = -50.
        second.Node.LocalPosition = new Vector2(0, -first.PreferredHeight - SecondLineGap);
    }
}
