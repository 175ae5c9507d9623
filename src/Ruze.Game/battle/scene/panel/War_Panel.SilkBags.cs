/*
 * Opens and closes the panel of silk bags and switches it between two pages, the bags themselves
 * and the request to choose a piece. What a bag does is left to storySolver, which gets the kind
 * from a bag's button and the cell from onUseSilkBag. OpenSilkBags sets isSilking and
 * CloseSilkBags clears it; turning between the pages leaves it alone, so the board keeps serving
 * the bag while a piece is being chosen.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene.Story;

namespace Ruze.Game.Battle.Scene;

// The silk bags' panel.
public sealed partial class War_Panel
{
    /// <summary>The one bag of this battle has been spent.</summary>
    public bool isUseJin;

    /// <summary>The panel is open, so taps on the board go to the chosen bag.</summary>
    public bool isSilking;

    /// <summary>The kind of bag that was chosen last, or -1.</summary>
    public int UseSilkBagIndex = -1;

    public Button Jin => field ??= AllStoryPlayButton.Child<Button>("Jin");

    public Node SilkBag => field ??= Node.Child("SilkBag");

    public Node Use => field ??= SilkBag.Child("Use");

    public Label[] SilkBagMoney => field ??= OfEachBag<Label>("Count");

    public Label[] SilkBagTips => field ??= OfEachBag<Label>("Tips/Text");

    public Button[] SilkBagUse => field ??= OfEachBag<Button>("UseBag");

    public Button SilkBagBack => field ??= Use.Child<Button>("SilkBagBack");

    public Node AllMask => field ??= SilkBag.Child("AllMask");

    public Label SilkTips => field ??= AllMask.Child<Label>("SilkTips");

    public Button SilkBagMaskBack => field ??= AllMask.Child<Button>("SilkBagMaskBack");

    public void onSilkBagUse(int index) => storySolver.onSilkBagUse(index);

    public void onUseSilkBag(Map_Button MB) => storySolver.onUseSilkBag(MB);

    /// <summary>
    /// Shows the removal bag's own description as the prompt, so the two texts cannot differ.
    /// </summary>
    internal void AskForPieceToRemove()
    {
        ShowSilkBagPage(choosingPiece: true);
        AllStoryPlayButton.SetActive(false);
        SilkTips.Text = SilkBagTips[WarTypeStorySolver.RemovalBag].Text;
    }

    internal void CloseSilkBags()
    {
        SilkBag.SetActive(false);
        AllStoryPlayButton.SetActive(true);
        isSilking = false;
    }

    /// <summary>
    /// The order of the children under Bags is the kind of bag, and the arrays built here are
    /// indexed by it.
    /// </summary>
    private T[] OfEachBag<T>(string path) where T : class => [.. Use.Child("Bags").Children.Select(bag => bag.Child<T>(path))];

    private void BindSilkBags()
    {
        OnTouchAtRest(Jin, OpenSilkBags);
        foreach (var (kind, button) in SilkBagUse.Index())
            button.Clicked += () => onSilkBagUse(kind);
        OnTouch(SilkBagMaskBack, () => ShowSilkBagPage(choosingPiece: false));
        // CloseSilkBags keeps UseSilkBagIndex, so leaving by the back button has to forget the
        // choice itself.
        OnTouch(SilkBagBack, () =>
        {
            CloseSilkBags();
            UseSilkBagIndex = -1;
        });
    }

    private void OpenSilkBags()
    {
        if (InTutorial)
        {
            // The tutorial's divination is on the house.
            LiftTutorialMask(SilkBagUse[WarTypeStorySolver.DivinationBag].Node.Parent);
            Global.SilkBagMoney[WarTypeStorySolver.DivinationBag]++;
            AdvanceTutorial();
        }

        // Once the bag of this battle is spent, the tap yields a tip and the panel stays closed.
        if (isUseJin)
        {
            UIManager.Tip("每局只能使用一次锦囊");
            return;
        }

        // Starts on the bags' page even if the panel was last left on the other one.
        SilkBag.SetActive(true);
        ShowSilkBagPage(choosingPiece: false);
        isSilking = true;
    }

    private void ShowSilkBagPage(bool choosingPiece)
    {
        Use.SetActive(!choosingPiece);
        AllMask.SetActive(choosingPiece);
    }
}
