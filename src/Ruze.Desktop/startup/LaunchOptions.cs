namespace Ruze.Desktop.Startup;

/// <summary>What the command line asked for.</summary>
/// <param name="DataFolder">A full path.</param>
/// <param name="ServerUrl">Null for the built-in server.</param>
/// <param name="Dev">The developer's profile.</param>
/// <param name="Software">Draw without OpenGL.</param>
internal sealed record LaunchOptions(string DataFolder, string? ServerUrl, bool Dev, bool Software);
