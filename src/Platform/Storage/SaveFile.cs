using System.Text;

namespace Tovrana.Platform;

/// <summary>
/// The values of one save file: bool, int, float, string, enumerations (stored as int) and lists of int. Reads come
/// from memory, and every change goes through to the disk at once.
/// </summary>
public sealed class SaveFile
{
    private static readonly UTF8Encoding s_StrictEncoding =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly SaveStore? m_Store;
    private readonly Dictionary<string, object> m_Values;
    private bool m_HasUnsavedChanges;
    private bool m_IsFailureLogged;

    internal SaveFile(SaveStore? store, string name, Dictionary<string, object> values)
    {
        m_Store = store;
        m_Values = values;
        Name = name;
    }

    public string Name { get; }

    /// <summary>False for a file that lives in memory only.</summary>
    public bool IsPersistent => m_Store != null;

    public bool IsEmpty => m_Values.Count == 0;

    public IReadOnlyCollection<string> Keys => m_Values.Keys;

    /// <summary>An empty file that never touches the disk: the stand-in for one that must not be overwritten.</summary>
    public static SaveFile InMemory(string name) => new(null, name, []);

    public bool KeyExists(string key) => m_Values.ContainsKey(key);

    /// <summary>The stored value; the default when the key is absent or holds another type.</summary>
    public T Load<T>(string key, T defaultValue) => m_Values.GetValueOrDefault(key) switch
    {
        int[] list when typeof(T) == typeof(int[]) => (T)list.Clone(),
        int[] list when typeof(T).IsAssignableFrom(typeof(List<int>)) => (T)(object)new List<int>(list),
        T value => value,
        int number when typeof(T).IsEnum => (T)Enum.ToObject(typeof(T), number),
        int number when typeof(T) == typeof(float) => (T)(object)(float)number,
        _ => defaultValue,
    };

    /// <summary>Stores a value and writes the file; see <see cref="Flush"/> for a write that fails.</summary>
    /// <exception cref="ArgumentException">The value is of no type a save holds, or a text is no Unicode.</exception>
    public void Save<T>(string key, T value)
    {
        CheckText(key);
        object stored = value switch
        {
            bool or int => value,
            string text => CheckText(text),
            float number when float.IsFinite(number) => number,
            Enum member => Convert.ToInt32(member),
            IEnumerable<int> list => list.ToArray(),
            _ => throw new ArgumentException($"\"{value}\" cannot be saved under \"{key}\".", nameof(value)),
        };
        m_HasUnsavedChanges |= !stored.Equals(m_Values.GetValueOrDefault(key));
        m_Values[key] = stored;
        Flush();
    }

    /// <summary>
    /// Writes what is not on the disk yet and tells whether all of it now is. After a failure, which is logged once,
    /// the values stay in memory and the next change or flush tries again.
    /// </summary>
    public bool Flush()
    {
        if (m_HasUnsavedChanges && m_Store != null)
        {
            try
            {
                m_Store.Write(Name, SaveFormat.Serialize(m_Values));
                m_HasUnsavedChanges = m_IsFailureLogged = false;
            }
            catch (SaveFileException e)
            {
                LogFailureOnce(e);
            }
        }

        return !m_HasUnsavedChanges;
    }

    /// <summary>Writes the values whether or not they changed: they replace a stored file that held others.</summary>
    internal void Rewrite()
    {
        m_HasUnsavedChanges = true;
        Flush();
    }

    /// <summary>A text with half a surrogate pair cannot be written, so it must not get into the values.</summary>
    private static string CheckText(string text)
    {
        try
        {
            s_StrictEncoding.GetByteCount(text);
            return text;
        }
        catch (EncoderFallbackException e)
        {
            throw new ArgumentException($"\"{text}\" cannot be saved: {e.Message}", nameof(text), e);
        }
    }

    private void LogFailureOnce(SaveFileException failure)
    {
        if (!m_IsFailureLogged)
        {
            Log.Error(failure.Message);
            m_IsFailureLogged = true;
        }
    }
}
