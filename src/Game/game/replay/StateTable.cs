namespace Tovrana;

/// <summary>
/// Numbers distinct positions by their packed snapshot, in the order first seen. The keys are kept whole, side by side
/// in one array, so that two positions share a number only when their snapshots are the same.
/// </summary>
internal sealed class StateTable
{
    private byte[] m_Keys = new byte[1 << 16];
    private int m_KeysLength;
    private int[] m_Starts = new int[1024];
    private int[] m_Hashes = new int[1024];

    /// <summary>Each slot holds a state's number plus one; zero is empty.</summary>
    private int[] m_Slots = new int[2048];

    public int Count { get; private set; }

    /// <summary>Bytes held by the keys.</summary>
    public long KeyBytes => m_KeysLength;

    public void Clear()
    {
        Count = 0;
        m_KeysLength = 0;
        Array.Clear(m_Slots);
    }

    /// <summary>The number of the state with this key; -1 when there is none.</summary>
    public int Find(ReadOnlySpan<byte> key) => Find(key, Hash(key));

    /// <summary>The state's number, and whether it was new.</summary>
    public int Add(ReadOnlySpan<byte> key, out bool isNew)
    {
        int hash = Hash(key);
        int found = Find(key, hash);
        isNew = found < 0;
        return isNew ? Insert(key, hash) : found;
    }

    private int Find(ReadOnlySpan<byte> key, int hash)
    {
        int mask = m_Slots.Length - 1;
        for (int slot = hash & mask; ; slot = (slot + 1) & mask)
        {
            int entry = m_Slots[slot];
            if (entry == 0)
            {
                break;
            }

            int state = entry - 1;
            if (m_Hashes[state] == hash && Key(state).SequenceEqual(key))
            {
                return state;
            }
        }

        return -1;
    }

    public ReadOnlySpan<byte> Key(int state)
    {
        int end = state + 1 < Count ? m_Starts[state + 1] : m_KeysLength;
        return m_Keys.AsSpan(m_Starts[state], end - m_Starts[state]);
    }

    private static int Hash(ReadOnlySpan<byte> key)
    {
        HashCode hash = default;
        hash.AddBytes(key);
        return hash.ToHashCode();
    }

    private int Insert(ReadOnlySpan<byte> key, int hash)
    {
        int state = Count++;
        if (state == m_Starts.Length)
        {
            Array.Resize(ref m_Starts, state * 2);
            Array.Resize(ref m_Hashes, state * 2);
        }

        while (m_KeysLength + key.Length > m_Keys.Length)
        {
            Array.Resize(ref m_Keys, m_Keys.Length * 2);
        }

        key.CopyTo(m_Keys.AsSpan(m_KeysLength));
        m_Starts[state] = m_KeysLength;
        m_Hashes[state] = hash;
        m_KeysLength += key.Length;
        if (Count * 2 > m_Slots.Length)
        {
            Grow();
        }
        else
        {
            Place(state);
        }

        return state;
    }

    private void Place(int state)
    {
        int mask = m_Slots.Length - 1;
        int slot = m_Hashes[state] & mask;
        while (m_Slots[slot] != 0)
        {
            slot = (slot + 1) & mask;
        }

        m_Slots[slot] = state + 1;
    }

    private void Grow()
    {
        m_Slots = new int[m_Slots.Length * 2];
        for (int state = 0; state < Count; state++)
        {
            Place(state);
        }
    }
}
