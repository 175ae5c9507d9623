namespace Ruze.Game.Platform;

/// <summary>Shows web pages inside a rectangle of the game, and keeps their history. Disposing it stops and removes it.</summary>
public interface IWebView : IDisposable
{
    event Action? PageFinished;

    bool CanGoBack { get; }

    /// <summary>The title of the page shown, as the page itself names it once it has finished; empty where it names none.</summary>
    string Title { get; }

    void Load(string url);

    void GoBack();

    void Show(float seconds);

    void Hide(float seconds);
}
