using KvTools;

namespace Tovrana;

/// <summary>Fetches a table from the web, for tools that refresh the translations. The game never calls it.</summary>
public sealed class LocalizationSync : Component
{
    /// <summary>Raised after each download that succeeds.</summary>
    public static AEvent OnNetworkReady => Engine.Shared<SyncState>().NetworkReady;

    /// <summary>The callback runs in the frame in which the request ends, whether it succeeded or not.</summary>
    public static void Download(string url, Action<Response> callback)
    {
        SyncState state = Engine.Shared<SyncState>();
        state.Runner = state.Runner.OrNull()
            ?? new SceneObject(nameof(LocalizationSync)).AddComponent<LocalizationSync>();
        state.Runner.StartRoutine(() => Run(url, callback));
    }

    private static IEnumerator<Wait> Run(string url, Action<Response> callback)
    {
        Log.Info(url);
        using var client = new HttpClient();
        Task<string> request = Task.Run(() => client.GetStringAsync(url));
        while (!request.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        Response response = request.IsCompletedSuccessfully
            ? new(request.Result, null)
            : new("", request.Exception?.InnerException?.Message ?? "The request timed out.");
        Log.Info($"{url} {response.Text.Replace('\n', ' ').Replace("\t", "")} {response.Error}");
        if (response.Error == null)
        {
            OnNetworkReady.Invoke();
        }

        callback(response);
    }

    /// <summary>What was received, or why nothing was.</summary>
    public sealed record Response(string Text, string? Error);

    private sealed class SyncState
    {
        public readonly AEvent NetworkReady = new();
        public LocalizationSync? Runner;
    }
}
