using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Rules;

public partial class Chess
{
    private const int SideNameSize = 25;
    private const float BossGlowSize = 180;

    /// <summary>The body, the ring round it and the camp badge.</summary>
    public Image NPC = null!, NPC_Quan = null!, CampColor = null!;

    public Label NPC_Name = null!, HPText = null!;

    /// <summary>The portrait holder, the hit-point plate, the arrow cells' marker and the frame for counter badges.</summary>
    public Node NPC_Face = null!, HPRect = null!, map_buff = null!, BuffKuang = null!;

    /// <summary>The glow of long chains and of bosses.</summary>
    public Image? ComboEffect;

    /// <summary>The one shield that shows while any protection lasts.</summary>
    public Node? DefenseEffect;

    private Image hpBar = null!;
    private int shownHp = -1;

    /// <summary>The name as the piece shows it.</summary>
    public string Name => NPC_Name.Text;

    /// <summary>Where the view is, in world units. It lags behind the cell until the queue has been played.</summary>
    public Vector2 Position => Node.Position;

    /// <summary>The look of the two-sided modes: the name, the owner's plate and colour, and the hit points.</summary>
    public void DressForSide(string name)
    {
        NPC_All_Name = name;
        Global_Data.Instance.SetText(NPC_Name, name);
        NPC_Name.FontSize = SideNameSize;
        NPC.Sprite = myLord?.ChessColor ?? NPC.Sprite;
        HPRect.SetActive(true);
        SetOver(false);
    }

    public void ShowCamp()
    {
        CampColor.Node.SetActive(Camp > 0);
        if (Camp > 0)
            CampColor.ShowCampBadge(Camp);
    }

    /// <summary>Shows the head of that portrait in place of the name, if the bundle has one.</summary>
    public void ShowFace(string icon)
    {
        var head = ResourcesMgr.GetInstance().getLiHuiBigSpriteByAb($"{icon}_h");
        NPC_Face[0].Get<Image>().Sprite = head;
        NPC_Face.SetActive(head != null);
        NPC_Name.Node.SetActive(head is null);
    }

    /// <summary>Marks the piece as done for this turn, which pales its colours, or as ready again.</summary>
    public void SetOver(bool over)
    {
        isOver = over;
        if (myLord != null)
            NPC_Quan.Color = NPC_Name.Color = HPRect.Get<Image>().Color = over ? myLord.MyColor.WithAlpha(0.5f) : myLord.MyColor;
    }

    public void ShowComboEffect(bool isShow) => ComboEffect?.Node.SetActive(isShow);

    public void ShowComboEffectBoss() => ShowGlow(BossGlowSize, Color.Black);

    public void ShowGlow(float size, Color color)
    {
        if (ComboEffect is null)
            return;

        ShowComboEffect(true);
        ComboEffect.Node.Size = new Vector2(size);
        ComboEffect.Color = color;
    }

    /// <summary>Hangs a visual on the piece, over its face but under its hit points and badges.</summary>
    public Node Wear(string template)
    {
        var visual = ResourcesMgr.Spawn(template, Node);
        visual.SiblingIndex = HPRect.SiblingIndex;
        return visual;
    }

    public void ShowDefense()
    {
        if (!DefenseEffect.IsAlive())
            DefenseEffect = Wear(CombatTemplates.DefensePath);
    }

    public void HideDefense()
    {
        DefenseEffect?.Destroy();
        DefenseEffect = null;
    }

    protected override void OnCreate()
    {
        ComboEffect = Node.Find("Glow")?.Get<Image>();
        NPC = Node.Child<Image>("Body");
        NPC_Quan = Node.Child<Image>("Ring");
        NPC_Name = Node.Child<Label>("Name");
        NPC_Face = Node.Child("Face");
        map_buff = Node.Child("Marker");
        HPRect = Node.Child("Hp");
        HPText = HPRect.Child<Label>("Number");
        hpBar = HPRect.Child<Image>("Bar");
        BuffKuang = Node.Child("Buffs");
        CampColor = Node.Child<Image>("Camp");
    }

    /// <summary>Whatever has changed the numbers, the plate and the panel beside the board show them as they are.</summary>
    protected override void OnUpdate()
    {
        hpBar.FillAmount = baseHpMax > 0 ? GetHpRate() : 0;
        int hp = Math.Max(0, getHP());
        if (hp != shownHp)
            HPText.Text = (shownHp = hp).ToString();
        InfoPanels.Follow(this);
    }

    private void ShowDeath()
    {
        BattleEffects.Play(CombatTemplates.DiePath, null, Position, 2);

        // The blow that killed it is still on its way: the piece stays for half a second before it fades.
        Node.OpacityTo(0, 0.4f).Delayed(0.5f);
        Node.Destroy(1);
    }
}
