namespace Ruze.Game.Framework.Panels;

/// <summary>The layer under which a panel lives.</summary>
public enum UIFormType
{
    Normal,
    Fixed,
    PopUp,
}

/// <summary>What showing and closing a panel does to the others.</summary>
public enum UIFormShowMode
{
    /// <summary>Becomes the current panel, and remembers the one to return to.</summary>
    Normal,

    /// <summary>Goes on a stack, freezing the panel beneath.</summary>
    ReverseChange,

    /// <summary>Hides the stacked panels and those of its own mode until it closes.</summary>
    HideOther,
}

/// <summary>The mask behind a pop-up. All but <see cref="Pentrate"/> keep the pointer from what lies beneath.</summary>
public enum UIFormLucenyType
{
    Lucency,
    Translucence,
    ImPenetrable,
    Pentrate,
}

/// <summary>A panel's settings, which it fills in its creation step.</summary>
public sealed class UIType
{
    public bool isClearStack;
    public UIFormType type;
    public UIFormShowMode mode;
    public UIFormLucenyType lucenyType;
}
