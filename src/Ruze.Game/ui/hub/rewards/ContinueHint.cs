namespace Ruze.Game.Ui.Hub.Rewards;

/// <summary>
/// The "tap to continue" line of a pop-up. It shows only while no other pop-up has opened above its own: every pop-up
/// brings one, and the line of the pop-up beneath would show through the cover of the one above.
/// </summary>
internal sealed class ContinueHint : Component
{
    protected override void OnLateUpdate() => Node.Opacity = IsCovered() ? 0 : 1;

    private bool IsCovered()
    {
        if (Node.TryGetAbove<BaseUI>()?.Node is not { Parent: { } layer } panel)
            return false;

        for (int i = layer.ChildCount - 1; layer[i] != panel; i--)
        {
            if (layer[i].ActiveSelf)
                return true;
        }

        return false;
    }
}
