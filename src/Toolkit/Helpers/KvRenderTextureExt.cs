/*
 * Releases the texture before changing its size and creates it only afterwards, so that creation
 * uses the new size.
 */
namespace KvTools;

public static class KvRenderTextureExt
{
    public static void ResizeAndRecreate(this RenderTexture texture, int width, int height)
    {
        texture.Release();
        texture.Resize(width, height);
        texture.Create();
    }

    public static void ResizeAndRecreate(this RenderTexture texture, Vector2Int size) =>
        texture.ResizeAndRecreate(size.X, size.Y);
}
