using System.Collections.Concurrent;

namespace Ruze.Game.Framework.Debugging;

/// <summary>The last lines of the log as labels, the newest on top.</summary>
internal sealed class ConsoleLines
{
    private const int maxLogs = 100;

    /// <summary>The trace of one search of the computer fills pages; the log file has all of it.</summary>
    private const int LongestText = 2000;

    private const float FontSize = 30;
    private const float Gap = 20;

    private readonly ConcurrentQueue<LogEntry> waiting = new();
    private readonly Queue<Node> logs_Text = new();
    private readonly Node content;

    public ConsoleLines(Node content)
    {
        this.content = content;
        content.Add(new VerticalLayout { Spacing = Gap, FitsHeight = true });
    }

    /// <summary>May be called on any thread.</summary>
    public void Enqueue(LogEntry entry) => waiting.Enqueue(entry);

    public void ShowWaiting()
    {
        while (waiting.TryDequeue(out var entry))
        {
            if (waiting.Count < maxLogs)
                Show(entry);
        }
    }

    private void Show(LogEntry entry)
    {
        var line = Kit.Paragraph("Line", "", content.Parent!.Size.X - (2 * Gap), size: FontSize).Under(content);
        var label = line.Get<Label>();
        label.RichText = false;
        string text = entry.Exception?.Message ?? entry.Message;
        label.Text = text.Length > LongestText ? $"{text[..LongestText]}…" : text;
        label.Color = entry is { Level: LogLevel.Error, Exception: null } ? Color.Red : Color.Black;
        line.SendToBack();

        logs_Text.Enqueue(line);
        if (logs_Text.Count > maxLogs)
            logs_Text.Dequeue().Destroy();
    }
}
