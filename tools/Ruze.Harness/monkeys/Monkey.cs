/*
 * Plays the game through simulated pointer and keyboard input, one random action for each call of
 * Act. Act rolls for a kind of action, has Targets pick where it lands, and returns a short text
 * that a caller can log. Dawdle then lets a random amount of game time pass. The choices come from
 * the one Random that is passed in, so adding, removing or reordering a draw changes what a seed
 * plays from there on.
 */
namespace Ruze.Harness.Monkeys;

/// <summary>Taps, drags, holds and types at random, and seldom waits for the screen to come to rest.</summary>
internal sealed class Monkey(TestGame game, Random random)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly string[] Texts =
    [
        "1", "12", "0", "-1", "99999999999", "13800138000", "1:5000|2:10", "1:", Starts.GiftCode, "阿斗", " ", "😀\u200d\n",
        "<color=red>{0}</b>", "'; --", new('長', 300),
    ];

    private readonly Targets targets = new(random);

    /// <summary>The control whose click is being handled right now.</summary>
    public Node? Clicking { get; private set; }

    /// <summary>Does one thing and says what.</summary>
    public string Act()
    {
        // With a text field in focus, three actions in four go to the keyboard; the fourth falls
        // through to the table, which can lead out of the field.
        if (Keyboard.Focus != null && !random.OneIn(4))
            return Type();

        // The bounds add up, so a share is the gap to the bound before: rolls 80 to 87 drag, which
        // is 8 in 100.
        return random.Next(100) switch
        {
            < 74 => Tap(targets.Pick()),
            < 80 => Tap(targets.Anywhere()),
            < 88 => Drag(targets.Pick(), random.OneIn(2) ? targets.Pick() : targets.Anywhere()),
            < 92 => Hold(targets.Pick()),
            < 95 => Wheel(targets.Pick()),
            < 98 => Press(Key.Escape),
            _ => Press(random.Pick(Keys)),
        };
    }

    /// <summary>Anything from no frame at all, as when the window lags, to a few seconds.</summary>
    public void Dawdle()
    {
        var (frames, seconds) = random.Next(20) switch
        {
            0 => (0, 0),
            < 6 => (1, 0.02f),
            < 10 => (random.Next(1, 4), 0.1f),
            _ => (random.Next(3, 10), Outing.FrameSeconds),
        };

        game.FrameSeconds = seconds;
        // The first frame runs even on a still stage, the later ones only while it is busy. A roll
        // of 12 thus allows 3 to 9 frames but may stop after one.
        for (int frame = 0; frame < frames && (frame == 0 || Stage.IsBusy); frame++)
            game.Step();
        game.FrameSeconds = Outing.FrameSeconds;
    }

    /// <summary>Releases the pointer, which is down.</summary>
    public void Click(Vector2 point)
    {
        // Looked up before the release, because handling the click may change what lies under the
        // point.
        Clicking = HitTest.HandlerOf<IClickHandler>(HitTest.At(point));
        Pointer.Up(point);
        Clicking = null;
    }

    private string Tap(Target target)
    {
        Pointer.Down(target.Point);
        if (random.OneIn(10))
            Dawdle();
        Click(target.Point);
        return $"tap {target}";
    }

    private string Drag(Target from, Target to)
    {
        Pointer.Down(from.Point);
        Pointer.Move(Vector2.Lerp(from.Point, to.Point, 0.5f));
        game.Step();
        Pointer.Move(to.Point);
        game.Step();
        LetGo(to.Point);
        return $"drag {from} to {to}";
    }

    private string Hold(Target target)
    {
        Pointer.Down(target.Point);
        // Up to a second beyond the hold time, so that the press counts as held.
        game.Run(Pointer.HoldSeconds + random.NextSingle());
        LetGo(target.Point);
        return $"hold {target}";
    }

    /// <summary>Now and then the back key comes first, or the window loses the focus.</summary>
    private void LetGo(Vector2 point)
    {
        if (random.OneIn(20))
            game.Press(Key.Escape);
        if (random.OneIn(10))
            Pointer.Cancel();
        else
            Pointer.Up(point);
    }

    private string Wheel(Target target)
    {
        Pointer.Move(target.Point);
        Pointer.Wheel(new Vector2(0, random.Next(-12, 13)));
        return $"wheel over {target}";
    }

    private string Press(Key key)
    {
        Keyboard.Press(key, shift: random.OneIn(4));
        return $"press {key}";
    }

    private string Type()
    {
        if (random.OneIn(3))
            return Press(random.Pick(Keys));

        // The index is reported instead of the text, which may hold a line break or 300
        // characters.
        int text = random.Next(Texts.Length);
        if (random.OneIn(2))
            Keyboard.Press(Key.SelectAll);
        if (random.OneIn(8))
            Keyboard.Compose(Texts[text]);
        else
            Keyboard.Type(Texts[text]);
        return $"type text {text}";
    }
}
