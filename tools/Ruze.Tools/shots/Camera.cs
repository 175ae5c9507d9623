using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>Writes pictures of the running game into one folder.</summary>
internal sealed class Camera(DirectoryInfo folder, int height)
{
    public int Count { get; private set; }

    public void Shoot(TestGame game, string name)
    {
        game.SaveScreenshot(Path.Combine(folder.FullName, $"{name}.png"), height * 16 / 9, height);
        Count++;
    }
}
