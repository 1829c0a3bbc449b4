namespace KvTools;

/// <summary>An inspector's style, of whatever type that tool uses, built on first use.</summary>
public sealed class LazyGUIStyle<TStyle>(Func<TStyle> initializer)
{
    private readonly Lazy<TStyle> m_Style = new(initializer, LazyThreadSafetyMode.None);

    public static implicit operator TStyle(LazyGUIStyle<TStyle> lazy) => lazy.Style();

    public TStyle Style() => m_Style.Value;
}
