namespace Ruze.Harness;

public sealed partial class TestGame
{
    /// <summary>Taps a missed day's button and sits through the advertisement, until the reward has been revealed.</summary>
    public void MakeUpSignIn(string button)
    {
        Tap(button);
        RunUntil(() => IsShowing("BoxHave_PopUp"));
        RunUntilIdle();
    }

    /// <summary>From the hub and back: claims every task that is done.</summary>
    public void ClaimTasks()
    {
        TapThrough("Mission");
        while (IsShowing("Claim"))
            TapAndCollect("Claim");
        TapThrough("Back");
    }

    /// <summary>Taps a button that may pay out, and closes what the reward brings up.</summary>
    public void TapAndCollect(string button)
    {
        TapThrough(button);
        CollectRewards();
    }

    /// <summary>Clicks into a text field and types over what it holds.</summary>
    public void FillIn(string field, string text)
    {
        Find(field).Get<TextField>().Text = "";
        Tap(field);
        Type(text);
    }
}
