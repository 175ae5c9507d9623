/*
 * Checks the battle screen's board: how cells are built and linked, how one level gives way to the
 * next, how queued animation steps hold the board, and how floating texts are staggered and kept
 * apart. Each test enters a small story level, acts through the shared War and Screen, and
 * advances the game frame by frame. Text tests read the children of TextEffectPos, one bubble for
 * each request, in the order asked; a bubble's first child holds the label.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs.Cells;
using Ruze.Game.Battle.Scene.Effects;
using Ruze.Game.Battle.Scene.Story;
using static Ruze.Harness.StorySample;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class BoardTests : BattleScreenTest
{
    [Theory]
    [InlineData(1, 49, 33, 8)]
    [InlineData(2, 49, 49, 24)]
    [InlineData(3, 63, 63, 28)]
    public void Every_cell_is_linked_to_those_beside_it_and_can_be_tapped(int size, int places, int playable, int edges)
    {
        var level = Level((1, Hero), (2, Rebel));
        // Sizes 1 and 2 both have 49 places, but the cross can use 33 of them. For the full boards
        // the edge count is the outer ring: 7 by 7 gives 24, and 7 by 9 gives 28.
        level.MapSize = size;
        Game.EnterStory(level);

        Assert.Equal((places, edges), (War.Map_ButtonList.Count, War.MapAttackList.Count));
        Assert.Equal(Enumerable.Range(1, playable), War.PlayableCells.Select(cell => cell.Id));
        Assert.Empty(War.JingJiList);
        foreach (var cell in War.PlayableCells)
        {
            Assert.True(Game.CanTap(cell.Node), $"Cell {cell.Id} is covered.");
            // The links are compared with cells found by position, 130 units apart. Past the rim
            // the search yields null, so the link must be null as well.
            Assert.Equal(
                [At(0, 1), At(0, -1), At(-1, 0), At(1, 0), At(-1, 1), At(1, 1), At(-1, -1), At(1, -1)],
                new[] { cell.UP, cell.Down, cell.Left, cell.Right, cell.LeftUP, cell.RightUP, cell.LeftDown, cell.RightDown });

            Map_Button? At(int right, int up) => War.PlayableCells
                .FirstOrDefault(other => other.Node.LocalPosition == cell.Node.LocalPosition + (new Vector2(right, up) * 130));
        }
    }

    [Fact]
    public void A_new_level_keeps_nothing_of_the_one_before()
    {
        var first = Level((17, Hero), (18, Rebel), (5, Rebel));
        (first.ConditionFinish, first.StoryCondition, first.MapEffect) = ($"2:({Hero})-(1.2)", "4:3", "33:2");
        Game.EnterStory(first);
        // Jumps 18 from 17 to 19 and then steps to 12, which gives the kill and move records
        // something to be cleared of.
        Game.TapCells(17, 19, 12);

        // Kind 0 and cell 99, which is not on the board, add no piece and must not break the
        // loading.
        Game.EnterStory(Level((4, Hero), (6, Rebel), (7, 0), (99, Rebel)));

        // ChessMove is a kind of Chess too and has to be left out of the count of pieces.
        var inScene = Screen.Node.GetAllBelow<Chess>().Where(piece => piece is not ChessMove);
        Assert.Equal([Hero, Rebel], inScene.Select(piece => piece.Id));
        Assert.Equal((8, 1), (War.NowStep, Screen.AllChess.ChildCount));
        Assert.IsType<Condition_1>(Assert.Single(War.ConditionList));
        Assert.Empty(War.StoryConditionList);
        Assert.Empty(War.KillerDictionary);
        Assert.Empty(War.MoveDictionary);
        Assert.False(Screen.Select.ActiveSelf);
    }

    [Theory]
    [InlineData(AnimationType.Move_Ruze, 0, 0.5f)]
    [InlineData(AnimationType.Attack, 0, 0.7f)]
    [InlineData(AnimationType.AttackKan, 0, 1)]
    [InlineData(AnimationType.Transfer, 0, 0.6f)]
    [InlineData(AnimationType.JustKill, 1.2f, 1.2f)]
    [InlineData(AnimationType.Buff_MapEffect_3, 0, 0)]
    [InlineData(AnimationType.Buff_MapEffect_5, 0.1f, 0.9f)]
    [InlineData(AnimationType.Buff_Value_13, 0, 0.3f)]
    public void A_step_holds_the_board_for_its_time_and_is_played_once(AnimationType kind, float extraWait, float expected)
    {
        Game.EnterStory(Level((17, Hero), (1, Rebel), (33, Rebel)));
        var step = new AnimationData { AT = kind, waitingtime = extraWait, handleChess = War.CellById(1)!.Piece };
        // Gives the kinds that work on cells something to act on.
        step.handleMBList.AddRange(War.PlayableCells.Take(4));
        War.Queue(step);

        double start = Clock.Elapsed;
        Screen.PlayQueue();
        Game.Step();
        // A second call while the step is running must neither restart it nor play it twice.
        Screen.PlayQueue();
        Game.RunUntil(() => !War.MapLock);

        // The wait is seen at a frame's end, so it may measure slightly more than the expected
        // time, but not less.
        Assert.InRange(Clock.Elapsed - start, expected - 0.001, expected + 0.021);
        Assert.Empty(War.AnimationDataList);
    }

    [Fact]
    public void A_change_replaces_the_pieces_and_remembers_what_they_turn_back_into()
    {
        Game.EnterStory(Level((17, Hero), (1, Rebel)));
        var step = new AnimationData { AT = AnimationType.ChangeChess, CreateChessId = Brother, CreateChessBackId = Rebel };
        // Cell 1 holds a piece and cell 2 is empty, so both replacing and plain creating are
        // covered.
        step.handleMBList.AddRange([War.CellById(1)!, War.CellById(2)!]);
        War.Queue(step);

        Screen.PlayQueue();

        Assert.Equal([Hero, Brother, Brother], War.ChessList.Select(piece => piece.Id));
        // The new piece carries the kind to return to in a buff, of which there must be exactly
        // one.
        Assert.Equal(Rebel, War.CellById(1)!.Piece!.BuffList.OfType<Buff_Addition_2>().Single().CreateChessId);
    }

    [Fact]
    public void Texts_on_one_spot_come_out_in_turn_and_then_go()
    {
        Game.EnterStory(Level((17, Hero), (1, Rebel)));
        Screen.TextEffect("a", new Vector2(1.2f, -0.5f), isBao: false, Color.Red);
        Screen.TextEffectAdd("b", new Vector2(1.7f, -0.4f), 2, Color.Red, -1);
        Screen.TextEffect("c", new Vector2(2.31f, 0.6f), isBao: true, Color.Red);

        // Side by side, clear of each other, yet on one spot: a spot is cut toward zero.
        Screen.TextEffect("d", new Vector2(-0.5f, -3), isBao: false, Color.Red);
        Screen.TextEffect("e", new Vector2(0.5f, -3), isBao: false, Color.Red);

        // Each text starts over its own piece, not on a point near it: lowered toward the foot of the piece's cell.
        Vector2[] asked = [new(1.2f, -0.5f), new(1.7f, -0.4f), new(2.31f, 0.6f), new(-0.5f, -3), new(0.5f, -3)];
        // Pairs requests with bubbles by order, which works because the bubbles are added as they
        // are asked for and none has gone yet.
        foreach (var (place, bubble) in asked.Zip(Screen.TextEffectPos.Children))
        {
            Assert.Equal(place.X, bubble.Position.X, 0.001f);
            // 65 canvas units are half a cell, converted to world units here.
            Assert.InRange(place.Y - bubble.Position.Y, 0.1f, 65 / Space.CanvasUnitsPerWorldUnit);
        }

        Game.Run(0.7f);
        // a and b share the spot (1, 0), and d and e share (0, -3), so b and e wait. c is cut to
        // (2, 0) and need not.
        Assert.Equal("acd", Showing());

        // The icon stands taller than the number before it, which must rise a little further to make room for it. Every
        // text shows for as long, the critical number too, which climbs its cell more slowly for being taller.
        Game.Run(0.5f);
        Assert.Equal("abcde", Showing());
        Game.Run(0.4f);
        // The texts that came first are gone by now, while the two that waited still show.
        Assert.Equal("be", Showing());
        Game.RunUntilIdle();
        Assert.Equal(0, Screen.TextEffectPos.ChildCount);
    }

    [Fact]
    public void A_critical_number_is_doubled_and_flashes_and_a_notice_shows_its_troop_beside_it()
    {
        Game.EnterStory(Level((17, Hero), (1, Rebel)));
        var place = War.Map_ButtonList[(3 * War.BoardWidth) + 3].Position;
        Screen.TextEffect("-5", place, isBao: true, Color.Red);
        // The two notices lie three units to either side, so all three texts have spots of their
        // own and start at once.
        Screen.TextEffectAdd("+反击", place + new Vector2(3, 0), 2, Color.Red, -1);
        Screen.TextEffectAdd("攻击↑", place + new Vector2(-3, 0), -1, Color.Red, 50);
        var (critical, notice, plain) = (Screen.TextEffectPos[0], Screen.TextEffectPos[1], Screen.TextEffectPos[2]);

        // The size is doubled in the font itself; the flash is a separate scale that swells at
        // first and is back at 1 after 0.34 seconds.
        Assert.Equal(2 * EffectTemplates.NumberSize, critical[0].Get<Label>().FontSize);
        Game.Run(0.14f);
        Assert.InRange(critical[0].Scale.X, 2.5f, 3);
        Game.Run(0.2f);
        Assert.Equal(1, critical[0].Scale.X, 0.001f);

        var label = notice[0].Get<Label>();
        Assert.True(notice[1].ActiveSelf);
        // The icon's centre lies 30 units to the left of the centred text, so it moves with the
        // text's width.
        Assert.Equal((-label.PreferredWidth / 2) - 30, notice[1].LocalPosition.X, 0.01f);
        // A troop of -1 means no icon, and the last argument, here 50, sets the font size.
        Assert.False(plain[1].ActiveSelf);
        Assert.Equal(50, plain[0].Get<Label>().FontSize);
    }

    [Fact]
    public void Numbers_that_land_on_one_piece_at_once_come_out_a_stagger_apart()
    {
        Game.EnterStory(Level((17, Hero), (1, Rebel)));
        var place = War.Map_ButtonList[(3 * War.BoardWidth) + 3].Position;
        foreach (string number in new[] { "-60", "-60", "+100" })
            Screen.TextEffect(number, place, false, Color.Red);

        var outs = new Dictionary<Node, double>();
        for (double start = Clock.Elapsed; Clock.Elapsed - start < 3; Game.Step())
        {
            foreach (var label in Screen.TextEffectPos.GetAllBelow<Label>().Where(label => label.IsActive))
                outs.TryAdd(label.Node, Clock.Elapsed - start);
        }

        // A text may wait a frame or two beyond the stagger so as not to touch the one above it, never a great deal more.
        Assert.Equal(3, outs.Count);
        // The texts are due at 0, 0.8 and 1.6 seconds. The tiny negative bound allows for
        // rounding.
        Assert.All(outs.Values.Select((moment, i) => moment - (i * 0.8)), late => Assert.InRange(late, -1e-6, 0.1));
    }

    /// <summary>Seconds after the first request, where on the board, what, and whether it is critical.</summary>
    public static TheoryData<(float At, int Column, int Row, string Text, bool Critical)[]> Crowds => new()
    {
        // The second came out once the first had, while the first still showed.
        new[] { (0f, 3, 3, "-60", false), (0.3f, 3, 3, "-60", false) },

        // A skill and then a heal, on two pieces side by side.
        new[] { (0f, 2, 3, "+100", false), (0f, 3, 3, "+100", false), (0.1f, 2, 3, "-60", false), (0.1f, 3, 3, "-60", false) },
        new[] { (0f, 3, 3, "-880", true), (0.2f, 3, 3, "Miss", false), (0.2f, 4, 3, "-1234", false), (0.4f, 3, 2, "攻击↑", false) },
        new[] { (0f, 3, 4, "-120", false), (1.1f, 3, 3, "-120", false), (1.2f, 3, 4, "无法被跳跃", false) },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void No_floating_text_covers_another(params (float At, int Column, int Row, string Text, bool Critical)[] crowd)
    {
        Game.EnterStory(Level((17, Hero), (1, Rebel)));
        var asked = new Queue<(float At, int Column, int Row, string Text, bool Critical)>(crowd);
        var seen = new HashSet<string>();
        for (double start = Clock.Elapsed; Clock.Elapsed - start < 8; Game.Step())
        {
            // Only the front of the queue is looked at, so the entries of a crowd must be listed
            // by rising time. The loop lets several that are due together out in the same frame.
            while (asked.TryPeek(out var text) && Clock.Elapsed - start >= text.At)
            {
                asked.Dequeue();
                Ask(text.Column, text.Row, text.Text, text.Critical);
            }

            // A critical number's flash is over in a moment and may cross its neighbours; the number it leaves may not.
            var shown = Screen.TextEffectPos.GetAllBelow<Label>().Where(label => label.IsAlive() && label.IsActive && label.Node.Scale.X <= 1).ToList();
            // Skip(i + 1) compares each pair once and keeps a label from being compared with
            // itself.
            foreach (var (one, other) in shown.SelectMany((one, i) => shown.Skip(i + 1).Select(other => (one, other))))
                Assert.True(Bounds(one).Intersection(Bounds(other)).IsEmpty, $"{one.Text} covers {other.Text}.");
            // The parent node is part of the key, so two texts that both read "-60" count as two.
            seen.UnionWith(shown.Select((label, i) => $"{label.Text}@{label.Node.Parent!.GetHashCode()}"));
        }

        // Without this count the test would also pass if texts were dropped instead of kept apart.
        Assert.Equal(crowd.Length, seen.Count);
        Assert.Equal(0, Screen.TextEffectPos.ChildCount);

        static void Ask(int column, int row, string text, bool critical)
        {
            var place = War.Map_ButtonList[(row * War.BoardWidth) + column].Position;
            // Notices go through the method that takes a troop and a font size; numbers and "Miss"
            // go through the plain one.
            if (text.StartsWith('攻') || text.StartsWith('无'))
                Screen.TextEffectAdd(text, place, 0, Color.Red, 35);
            else
                Screen.TextEffect(text, place, critical, text.StartsWith('+') ? Color.Green : Color.Red);
        }

        // Canvas coordinates make labels under different parents comparable and include their
        // scale.
        static Rect Bounds(Label label) => label.TextBounds.Transformed(label.Node.CanvasMatrix);
    }

    [Fact]
    public void Numbers_stay_over_the_cell_of_their_own_piece_for_all_of_their_life()
    {
        // Fills all 63 cells of the largest board, alternating the two sides, so that there is a
        // neighbour to cover wherever one is possible.
        var level = Level([.. Enumerable.Range(1, 63).Select(cell => (cell, cell % 2 == 0 ? Hero : Rebel))]);
        level.MapSize = 3;
        Game.EnterStory(level);
        Assert.Equal(63, War.ChessList.Count);

        // Several at once on every piece, the widest four digits and critical ones among them, and more as the first are
        // still rising. A critical number's flash alone, over in a moment, may cross the cells around.
        var cellOf = new Dictionary<Node, Rect>();
        foreach (var piece in War.ChessList)
        {
            foreach (var (text, critical) in new[] { ("-1234", false), ("-60", false), ("-88", true), ("-1234", true), ("+100", false), ("Miss", false) })
            {
                Screen.TextEffect(text, piece.Position, critical, Color.Red);
                // The bubble just asked for is the last child, which ties it to the cell of its
                // piece.
                cellOf[Screen.TextEffectPos[Screen.TextEffectPos.ChildCount - 1]] = piece.MB.Node.Rect.Transformed(piece.MB.Node.CanvasMatrix);
            }
        }

        var cells = War.PlayableCells.Select(cell => cell.Node.Rect.Transformed(cell.Node.CanvasMatrix)).ToList();
        int framesShown = 0;
        // Ends as soon as the last text has gone; the ten seconds keep a text that stays from
        // hanging the test.
        for (double start = Clock.Elapsed; Screen.TextEffectPos.ChildCount > 0 && Clock.Elapsed - start < 10; Game.Step())
        {
            var shown = Screen.TextEffectPos.Children.Where(bubble => bubble.ActiveSelf).ToList();
            foreach (var bubble in shown.Where(bubble => bubble[0].Scale.X <= 1))
            {
                var box = DrawnBox(bubble);
                // Find returns the default rectangle when no foreign cell is touched, which is
                // what the assertion expects.
                var other = cells.Find(cell => cell != cellOf[bubble] && Overlaps(cell, box));
                Assert.True(other == default, $"{bubble[0].Get<Label>().Text} at {box} reaches the cell at {other}.");
            }

            // Their outlines may meet in the space that a line keeps above and below the characters.
            var settled = shown.Where(bubble => bubble[0].Scale.X <= 1).ToList();
            foreach (var (one, other) in settled.SelectMany((one, i) => settled.Skip(i + 1).Select(other => (one, other))))
                Assert.False(Overlaps(TextBox(one), TextBox(other)), "Two numbers cover each other.");
            framesShown += shown.Count > 0 ? 1 : 0;
        }

        Assert.Equal(0, Screen.TextEffectPos.ChildCount);
        // Guards against an empty pass: with no text on show, the checks in the loop would have
        // nothing to compare.
        Assert.True(framesShown > 60, "The numbers never showed.");

        // Outlines of neighbours may touch, not cross.
        static bool Overlaps(Rect one, Rect other) =>
            Math.Min(one.Max.X, other.Max.X) - Math.Max(one.Min.X, other.Min.X) > 0.01f
            && Math.Min(one.Max.Y, other.Max.Y) - Math.Max(one.Min.Y, other.Min.Y) > 0.01f;
    }

    /// <summary>What a floating number covers as drawn: its characters and their outline, pulse and rise included.</summary>
    private static Rect DrawnBox(Node bubble)
    {
        var label = bubble[0].Get<Label>();
        var outline = new Vector2(label.OutlineWidth);
        // The outline is added before the transformation, so it grows and shrinks with the label's
        // scale.
        return new Rect(label.TextBounds.Min - outline, label.TextBounds.Max + outline).Transformed(label.Node.CanvasMatrix);
    }

    /// <summary>
    /// Leaves the outline out, because numbers are allowed to touch there.
    /// </summary>
    private static Rect TextBox(Node bubble) => bubble[0].Get<Label>().TextBounds.Transformed(bubble[0].CanvasMatrix);

    /// <summary>
    /// Joins the visible texts in the order of the tree, which is the order of asking and not that
    /// of appearing.
    /// </summary>
    private static string Showing() =>
        string.Concat(Screen.TextEffectPos.GetAllBelow<Label>().Where(label => label.IsActive).Select(label => label.Text));
}
