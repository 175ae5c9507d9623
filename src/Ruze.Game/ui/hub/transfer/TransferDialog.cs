/*
 * Guides the player through moving an account: a form for phone number and code, then a success
 * box with a logout button. Open shows the form, AskForCode requests a code and starts the
 * countdown, and Confirm sends both entries. ShowOutcome either swaps the form for the success box
 * or gives the reason for the failure. CountDownCode, shared by the button and a routine, decides
 * whether another code may be requested.
 */
using Ruze.Game.Net;

namespace Ruze.Game.Ui.Hub.Transfer;

/// <summary>Moves the store account to the partner platform's account of a phone number, which an SMS code proves.</summary>
public sealed class TransferDialog : Component
{
    private const int SecondsBetweenCodes = 60;
    private const string SendCode = "发送验证码";

    private Node TransferAccount = null!;
    private Node TransferAccountSuccess = null!;
    private TextField PhoneInput = null!;
    private TextField CodeInput = null!;
    private Label CodeText = null!;

    /// <summary>Seconds until another code may be asked for.</summary>
    private int CountDownCode;

    public void Open()
    {
        Debuger.Log("InitTransferAccountPanel!");
        TransferAccountSuccess.SetActive(false);
        TransferAccount.SetActive(true);
        // A count of 0 ends any countdown still running and puts the button's label back, so a
        // code can be requested at once.
        StartCountDown(0);
    }

    protected override void OnCreate()
    {
        TransferAccount = Node.Child("TransferAccount");
        TransferAccountSuccess = Node.Child("TransferAccountSuccess");
        PhoneInput = Node.Child<TextField>("PhoneInput");
        CodeInput = Node.Child<TextField>("CodeInput");
        CodeText = Node.Child<Label>("CodeButton/Text");
        Node.Child("CodeButton").OnTouch(AskForCode);
        Node.Child("SureButton").OnTouch(Confirm);
        Node.Child("NoButton").OnTouch(() => TransferAccount.SetActive(false));
        // The login screen is passed as a callback to the SDK's logout, not opened directly.
        Node.Child("LogoutButton").OnTouch(() => TapSdkManager.Instance.Logout(Logout.ToLoginScreen));
    }

    // The hub outlives a logout, and the next player must find neither box open nor the number typed in.
    protected override void OnDisable()
    {
        TransferAccount.SetActive(false);
        TransferAccountSuccess.SetActive(false);
        PhoneInput.Text = CodeInput.Text = "";
    }

    /// <summary>
    /// Checks only that something was entered, not its form, and shows the tip itself, so callers
    /// simply stop on false.
    /// </summary>
    private static bool IsFilled(TextField field, string tip)
    {
        if (field.Text.Length == 0)
            UIManager.Tip(tip);
        return field.Text.Length > 0;
    }

    private bool HasPhone() => IsFilled(PhoneInput, "请输入手机号码");

    private void AskForCode()
    {
        // The countdown is tested first, so a tap during the wait does nothing and brings no tip
        // about the phone number.
        if (CountDownCode > 0 || !HasPhone())
            return;

        var form = new JsonObject { ["phone"] = PhoneInput.Text };
        // The wait begins only when the request succeeds; after a failure the player can try again
        // at once.
        LoginService.getCode(this, form, Replies.OnSuccess(_ => StartCountDown(SecondsBetweenCodes)));
    }

    private void StartCountDown(int seconds)
    {
        // Two routines would both lower CountDownCode and make the wait run too fast, so the old
        // one is stopped first.
        StopAllRoutines();
        CountDownCode = seconds;
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        // Shows 60 down to 1 for a second apiece. At 0 the loop ends, AskForCode accepts taps
        // again and the label returns.
        for (; CountDownCode > 0; CountDownCode--)
        {
            CodeText.Text = $"({CountDownCode})";
            yield return Wait.Seconds(1);
        }

        CodeText.Text = SendCode;
    }

    private void Confirm()
    {
        // Stops at the first empty field, so only one tip appears at a time.
        if (!HasPhone() || !IsFilled(CodeInput, "请输入验证码"))
            return;

        var form = new JsonObject { ["phone"] = PhoneInput.Text, ["code"] = CodeInput.Text };
        // Takes the raw reply instead of going through Replies.OnSuccess, because failures have
        // tips of their own here.
        LoginService.syncTap2YornUser(this, form, ShowOutcome);
    }

    private void ShowOutcome(JsonNode? reply)
    {
        string status = CommonUtil.getStatus(reply);
        if (status == ErrorCode.code_success)
        {
            TransferAccount.SetActive(false);
            TransferAccountSuccess.SetActive(true);
            return;
        }

        // The form stays open with its entries, so the player can correct them. A status other
        // than the two named gets the general message.
        UIManager.Tip(status switch
        {
            ErrorCode.code_userverificationcodeerror => "验证码错误",
            ErrorCode.code_userverificationcodeovertime => "验证码过期",
            _ => "校验失败",
        });
    }
}
