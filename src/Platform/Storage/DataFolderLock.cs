using System.Text;

namespace Tovrana.Platform;

/// <summary>
/// Claims a data folder for this process, so that a second copy of the game started on it leaves its saves and its
/// log alone. The claim is a lock on a small file in the folder, which the system drops when the process ends
/// however it ends. Claims within one process are counted, and the lock goes with the last of them.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "tovrana.lock";

    private const int ERROR_SHARING_VIOLATION = 32;
    private const int ERROR_LOCK_VIOLATION = 33;
    private const int LINUX_EWOULDBLOCK = 11;
    private const int BSD_EWOULDBLOCK = 35;

    private static readonly Dictionary<string, (FileStream? File, int Claims)> s_Held = [];

    private readonly string m_Folder;
    private bool m_IsReleased;

    private DataFolderLock(string folder) => m_Folder = folder;

    /// <summary>Claims the folder, making it if need be.</summary>
    /// <exception cref="DataFolderInUseException">Another process holds it.</exception>
    public static DataFolderLock Claim(string folder)
    {
        string full = Path.GetFullPath(folder);
        lock (s_Held)
        {
            if (s_Held.TryGetValue(full, out (FileStream? File, int Claims) held))
            {
                s_Held[full] = (held.File, held.Claims + 1);
                return new DataFolderLock(full);
            }

            s_Held[full] = (Open(full), 1);
            return new DataFolderLock(full);
        }
    }

    public void Dispose()
    {
        lock (s_Held)
        {
            if (m_IsReleased)
            {
                return;
            }

            m_IsReleased = true;
            (FileStream? file, int claims) = s_Held[m_Folder];
            if (claims > 1)
            {
                s_Held[m_Folder] = (file, claims - 1);
                return;
            }

            s_Held.Remove(m_Folder);
            file?.Dispose();
        }
    }

    /// <summary>The locked file; none, with a warning, when the folder cannot hold one at all.</summary>
    private static FileStream? Open(string folder)
    {
        string path = Path.Combine(folder, FILE_NAME);
        FileStream file;
        try
        {
            Directory.CreateDirectory(folder);

            // Unshared, which takes an exclusive lock on the file on every system.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            throw new DataFolderInUseException(
                $"Another copy of the game is running on the data folder {folder}, so this one stops. " +
                "Close that copy, or wait for it to end, and start again.",
                e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Then no save can be written either, which the saves report for themselves.
            Log.Warning($"The data folder {folder} cannot be claimed for this copy of the game: {e.Message}");
            return null;
        }

        try
        {
            // Only for a person who wonders which process it is.
            file.SetLength(0);
            file.Write(Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
            file.Flush();
        }
        catch (IOException)
        {
            // The lock is what counts.
        }

        return file;
    }

    /// <summary>Whether opening failed on another process's lock: the system's error codes for that.</summary>
    private static bool IsLockedByAnother(IOException e) => OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is ERROR_SHARING_VIOLATION or ERROR_LOCK_VIOLATION
        : e.HResult == (OperatingSystem.IsLinux() ? LINUX_EWOULDBLOCK : BSD_EWOULDBLOCK);
}
