namespace Ruze.Game.Platform;

/// <summary>Shows web pages inside a rectangle of the game, and keeps their history. Disposing it stops and removes it.</summary>
public interface IWebView : IDisposable
{
    event Action? PageFinished;

    bool CanGoBack { get; }

    void Load(string url);

    void GoBack();

    void Show(float seconds);

    void Hide(float seconds);
}
