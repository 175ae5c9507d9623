/*
 * Finds the widgets of the dialogue box under Covers/Talk, each on first use, and hands a request
 * for the next line to talkSolver, which decides what follows.
 */
namespace Ruze.Game.Battle.Scene;

// The dialogue box.
public sealed partial class War_Panel
{
    public Button Talk_ALL => field ??= Node.Child<Button>("Covers/Talk");

    public Node Talk_Kuang => field ??= Talk_ALL.Node.Child("Kuang");

    public Image Talk_Npc => field ??= Talk_Kuang.Child<Image>("NPC");

    public Node TalkDown => field ??= Talk_Kuang.Child("TalkDown");

    public Label Talk_Npc_Name => field ??= Talk_Kuang.Child<Label>("TalkName");

    public Label Talk_Npc_Talk => field ??= Talk_Kuang.Child<Label>("NPC_Talk");

    public Label Talk_NoNpc_Talk => field ??= Talk_Kuang.Child<Label>("NoNPC_Talk/Text");

    public void OnTalkNext() => talkSolver.OnTalkNext();
}
