namespace Ruze.Game.Battle.Scene.Results;

/// <summary>A screen that ends a battle. It hears the result only while it is shown, and the back key leaves it.</summary>
public abstract class ResultPanel : BaseUI
{
    /// <summary>The fade to another screen has begun. It stops the pointer, but not the back key.</summary>
    protected bool IsLeaving { get; set; }

    protected ResultBanner Banner => field ??= Node.Child<ResultBanner>("Banner");

    protected RewardRow Rewards => field ??= Node.Child<RewardRow>("Rewards");

    /// <summary>Holds the hand that points the way on, which waits while a pop-up stands above the screen.</summary>
    private Node HandCover => field ??= Node.Child("HandCover");

    /// <param name="win_lose">The battle was won.</param>
    /// <param name="secondFlag">See <see cref="War_Panel.EndBattle"/>.</param>
    public abstract void onWin_Lose(bool win_lose, bool secondFlag);

    public void onBack()
    {
        IsLeaving = true;
        Leave();
    }

    /// <summary>Fades to the screen that the battle was entered from.</summary>
    protected abstract void Leave();

    protected override void OnEnable()
    {
        IsLeaving = false;
        EventCenter.AddListener<bool, bool>(eEventType.WIN_LOSE, onWin_Lose);
    }

    protected override void OnUpdate()
    {
        HandCover.SetActive(UIManager.instance.nowUI == this);
        if (!Keyboard.WasPressed(Key.Escape) || IsLeaving || UIManager.instance.nowUI != this || UIManager.instance.isLoading > 0)
            return;

        MusicManager.Touch();
        onBack();
    }

    protected override void OnDisable() => EventCenter.RemoveListener<bool, bool>(eEventType.WIN_LOSE, onWin_Lose);
}
