namespace Tovrana.Platform;

/// <summary>A texture that a <see cref="Camera"/> draws into. It holds nothing while it is not created.</summary>
public sealed class RenderTexture(int width, int height) : Texture("Render texture", width, height)
{
    /// <summary>A camera creates its target by itself when it first draws.</summary>
    public bool IsCreated { get; private set; }

    public void Create() => IsCreated = true;

    public void Release() => IsCreated = false;

    /// <summary>Changes the size of a texture that is not created.</summary>
    public void Resize(int width, int height)
    {
        if (IsCreated)
        {
            throw new InvalidOperationException("A render texture must be released before it is resized.");
        }

        (Width, Height) = (width, height);
    }
}
