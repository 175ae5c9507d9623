namespace Ruze.Tools.Bench;

/// <summary>Sets up a scene and measures it. Every implementation in this assembly is part of <c>bench</c>.</summary>
internal interface IMeasurement
{
    IEnumerable<Figure> Take(Rig rig);
}
