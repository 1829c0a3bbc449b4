namespace Tovrana.Platform;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>
/// The player's achievements, kept in a save file of their own so that clearing progress leaves them.
/// </summary>
public sealed class AchievementService
{
    private const string FILE_NAME = "Achievements";

    private readonly IHostSystem m_Host;
    private readonly SaveStore m_Saves;
    private readonly List<string> m_HeldBack = [];
    private readonly Queue<Action<SignInStatus>> m_SignIns = new();
    private SaveFile? m_File;

    internal AchievementService(IHostSystem host, SaveStore saves)
    {
        m_Host = host;
        m_Saves = saves;
    }

    /// <summary>Raised by <see cref="ShowScreen"/>, for whoever draws the achievements screen.</summary>
    public event Action? ScreenRequested;

    public bool IsSignedIn { get; private set; }

    /// <summary>The ids of the completed achievements; empty until signing in has finished.</summary>
    public IReadOnlyCollection<string> Unlocked => m_File?.Keys ?? [];

    public bool IsUnlocked(string id) => m_File?.KeyExists(id) == true;

    /// <summary>Starts signing in; the answer comes at the end of the frame.</summary>
    public void SignIn(Action<SignInStatus> onFinished) => m_SignIns.Enqueue(onFinished);

    /// <summary>
    /// Reports an achievement as complete, which is harmless to repeat. It waits for signing in to finish.
    /// </summary>
    public void Report(string id)
    {
        if (m_File == null)
        {
            m_HeldBack.Add(id);
        }
        else
        {
            m_File.Save(id, true);
        }
    }

    public void ShowScreen() => ScreenRequested?.Invoke();

    internal void Update()
    {
        for (int waiting = m_SignIns.Count; waiting > 0; waiting--)
        {
            SignInStatus status = OpenAndCatchUp().IsPersistent ? m_Host.SignIn() : SignInStatus.InternalError;
            IsSignedIn = status == SignInStatus.Success;
            m_SignIns.Dequeue()(status);
        }
    }

    /// <summary>Nothing earned is lost by quitting before signing in has finished.</summary>
    internal void Close()
    {
        if (m_File != null || m_HeldBack.Count > 0)
        {
            OpenAndCatchUp().Flush();
        }
    }

    private SaveFile OpenAndCatchUp()
    {
        m_File ??= m_Saves.OpenOrRecover(FILE_NAME);
        m_HeldBack.ForEach(Report);
        m_HeldBack.Clear();
        return m_File;
    }
}
