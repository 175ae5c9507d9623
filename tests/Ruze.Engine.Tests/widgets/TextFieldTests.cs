/*
 * Checks a text field through the keyboard, the clipboard, the input method and the pointer. The
 * constructor taps the field, which gives it the focus that the keyboard calls need. The field's
 * Text holds only what is committed, while the label also shows what is still being composed.
 */
namespace Ruze.Engine.Tests.Widgets;

public sealed class TextFieldTests : StageTest
{
    private readonly Label label;
    private readonly TextField field;

    /// <summary>Room for ten ideographs, the first of which starts at x = -200.</summary>
    public TextFieldTests()
    {
        label = new Label { FontSize = 40, Alignment = Anchor.Left };
        var area = new Node("Area", new Node("Text").With(label)).Stretched().With(new TextFieldView { Label = label });
        field = Box("Field", 400, 60).Holding(area).Under(Stage.Screen).Add<TextField>();
        Tap(field.Node);
    }

    [Fact]
    public void Enter_belongs_to_the_input_method_while_it_composes()
    {
        var submitted = new List<string>();
        field.Submitted += submitted.Add;

        Keyboard.Compose("guan");
        // This Enter goes to the composition, so nothing is submitted and the focus stays.
        Keyboard.Press(Key.Enter);
        Assert.Equal(("", "guan"), (field.Text, label.Text));

        Keyboard.Type("關");
        Keyboard.Press(Key.Enter);
        Assert.Equal(["關"], submitted);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void A_dragged_selection_can_be_cut_and_pasted()
    {
        Keyboard.Type("天下大勢");

        // Characters are 40 wide from −200. The drag snaps to the nearest gaps, −160 and −80, and
        // so selects 下大.
        Drag(new Vector2(-165, 0), new Vector2(-75, 0));
        Keyboard.Press(Key.Cut);
        Keyboard.Press(Key.End);
        Keyboard.Press(Key.Paste);

        Assert.Equal("天勢下大", field.Text);
    }

    [Fact]
    public void The_limit_and_the_keys_never_split_a_character()
    {
        // The limit counts UTF-16 units: 甲, 𠮷 and 乙 take 1 + 2 + 1 = 4. The last 𠮷 would need two
        // more, so it is left out whole. The line break is dropped.
        field.Limit = 5;
        Clipboard.Current.Text = "甲\n𠮷乙𠮷";

        Keyboard.Press(Key.Paste);
        Assert.Equal("甲𠮷乙", field.Text);

        Keyboard.Press(Key.Left);
        // One Backspace removes both units of the surrogate pair.
        Keyboard.Press(Key.Backspace);
        Assert.Equal("甲乙", field.Text);
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_sight()
    {
        Keyboard.Type(new string('長', 30));
        // Thirty characters are 1200 wide in a field of 400, so the text must shift left until the
        // caret is at the right edge.
        Assert.InRange(Keyboard.Focus!.CaretArea.Max.X, 190, 200.1f);

        Keyboard.Press(Key.Home);
        Assert.Equal(-200, Keyboard.Focus.CaretArea.Min.X);
    }

    [Fact]
    public void A_tap_elsewhere_ends_the_edit_and_drops_an_unfinished_composition()
    {
        string? ended = null;
        field.EditEnded += text => ended = text;
        Keyboard.Type("甲");
        Keyboard.Compose("yi");

        Tap(new Vector2(0, 300));
        // The field has lost the focus, so this must not reach it.
        Keyboard.Type("乙");

        Assert.Equal(("甲", "甲"), (ended, label.Text));
    }
}
