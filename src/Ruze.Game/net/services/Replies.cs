namespace Ruze.Service;

/// <summary>Makes the callback of a service call from a handler that only cares for a success.</summary>
public static class Replies
{
    /// <summary>A reply handler that ignores all but a success; a refusal shows its tip.</summary>
    public static Action<JsonNode?> OnSuccess(Action<JsonNode> handler) => reply =>
    {
        if (reply.Succeeded())
            handler(reply);
    };

    /// <summary>As <see cref="OnSuccess(Action{JsonNode})"/>, with a last step that runs whatever happens.</summary>
    /// <param name="handler">Gets a successful reply.</param>
    /// <param name="afterwards">Learns whether the handler ran to its end.</param>
    public static Action<JsonNode?> OnSuccess(Action<JsonNode> handler, Action<bool> afterwards) => reply =>
    {
        bool handled = false;
        try
        {
            if (!reply.Succeeded())
                return;

            handler(reply);
            handled = true;
        }
        finally
        {
            afterwards(handled);
        }
    };

    /// <summary>As <see cref="OnSuccess(Action{JsonNode})"/>, with the reply in the administrator's log.</summary>
    public static Action<JsonNode?> OnLoggedSuccess(Action<JsonNode> handler) => OnSuccess(reply =>
    {
        Debuger.Log(Secrets.Masked(reply));
        handler(reply);
    });
}
