namespace Ruze.Engine.Layout;

/// <summary>Marks a child that its parent's layout leaves where it is.</summary>
public sealed class IgnoreLayout : Component;
