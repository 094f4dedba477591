/*
 * Maps each engine buffer or texture to an OpenGL object and sends its data again only when its
 * version differs from the one last sent. Both Bind methods go through Use, which finds or adds
 * the entry and stamps it with the current scene number; they leave the object bound for the
 * caller. BeginScene advances that number, and DropUnused deletes entries by their age against it.
 * BytesToCopy and VersionOf only read the entries, without calling OpenGL or renewing their age.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Tavrel.Engine.Drawing;
using Texture = Tavrel.Engine.Drawing.Texture;

namespace Tavrel.Desktop.OpenGL;

/// <summary>The OpenGL copies of buffers and textures: made on first use, kept current, and dropped when unused.</summary>
internal sealed unsafe class GpuMirror(GL gl)
{
    private const int ScenesUntilDropped = 30;

    private readonly Dictionary<object, Copy> _copies = [];
    private long _scene;

    public void Bind(BufferTargetARB target, DataBuffer buffer)
    {
        var copy = Use(buffer, out var isNew);
        if (isNew)
            copy.Handle = gl.GenBuffer();
        gl.BindBuffer(target, copy.Handle);
        // A new copy's Version is still 0, which the buffer's own could equal, so isNew must be
        // tested too or the data might never be sent.
        if (!isNew && copy.Version == buffer.Version)
            return;
        gl.BufferData(target, buffer.Bytes, isNew ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
        copy.Version = buffer.Version;
    }

    public void Bind(Texture texture)
    {
        var copy = Use(texture, out var isNew);
        if (isNew)
            copy.Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (isNew)
            Allocate(texture);
        else if (copy.Version == texture.Version)
            return;

        var changed = texture.TakeChanged();
        // A new copy has storage but no pixels yet, so it takes the whole picture; so does a
        // changed version that reports an empty area.
        Upload(texture, isNew || changed.IsEmpty ? new SKRectI(0, 0, texture.Width, texture.Height) : changed);
        copy.Version = texture.Version;
    }

    /// <summary>
    /// How many bytes drawing these would copy to OpenGL: of buffers that have no copy yet, or a stale one. A buffer
    /// that several of them share counts for each.
    /// </summary>
    public long BytesToCopy(ReadOnlySpan<Draw> draws)
    {
        var bytes = 0L;
        foreach (ref readonly var draw in draws)
        {
            bytes += BytesToCopy(draw.Mesh) + (draw.Instances is { } instances ? BytesToCopy(instances) : 0);
            if (draw.Mesh.IndexData is { } indices)
                bytes += BytesToCopy(indices);
        }

        return bytes;
    }

    /// <summary>The version of the texture that its copy holds; none before its first use.</summary>
    public int? VersionOf(Texture texture) => _copies.TryGetValue(texture, out var copy) ? copy.Version : null;

    /// <summary>Copies age only when a scene is drawn, so those of a scene that stands still are kept.</summary>
    public void BeginScene() => _scene++;

    /// <summary>
    /// A copy last used in scene 5 survives a call in scene 35 and goes in scene 36. Dictionary
    /// allows Remove during its own enumeration.
    /// </summary>
    public void DropUnused()
    {
        foreach (var (source, copy) in _copies)
        {
            // A disposed SKBitmap has a zero handle; its texture's copy goes at once, whatever its
            // age.
            var isDisposed = source is Texture { Bitmap.Handle: 0 };
            if (!isDisposed && _scene - copy.LastUse <= ScenesUntilDropped)
                continue;
            if (source is Texture)
                gl.DeleteTexture(copy.Handle);
            else
                gl.DeleteBuffer(copy.Handle);
            _copies.Remove(source);
        }
    }

    private long BytesToCopy(AttributeSet set)
    {
        var bytes = 0L;
        foreach (var stream in set.Streams)
            bytes += BytesToCopy(stream.Data);
        return bytes;
    }

    private long BytesToCopy(DataBuffer buffer) =>
        _copies.TryGetValue(buffer, out var copy) && copy.Version == buffer.Version ? 0 : buffer.Bytes.Length;

    /// <summary>
    /// A new entry has no OpenGL name: the caller must generate one when isNew is true.
    /// </summary>
    private Copy Use(object source, out bool isNew)
    {
        isNew = !_copies.TryGetValue(source, out var copy);
        copy ??= _copies[source] = new Copy();
        copy.LastUse = _scene;
        return copy;
    }

    private void Allocate(Texture texture)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // OpenGL's default shrinking filter reads mipmaps, and a texture without them would then
        // be incomplete and not sample its picture.
        var shrinking = texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    private void Upload(Texture texture, SKRectI area)
    {
        var bitmap = texture.Bitmap;
        // OpenGL counts the row length in pixels: 400 bytes at 4 per pixel give 100. Without it,
        // an area narrower than the bitmap would be read as tightly packed rows.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.RowBytes / bitmap.BytesPerPixel);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            area.Left,
            area.Top,
            (uint)area.Width,
            (uint)area.Height,
            bitmap.ColorType == SKColorType.Bgra8888 ? PixelFormat.Bgra : PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetAddress(area.Left, area.Top)
        );
        // The raw address does not keep the bitmap alive; its finalizer could otherwise free the
        // pixels during the upload.
        GC.KeepAlive(bitmap);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private sealed class Copy
    {
        public uint Handle { get; set; }

        public int Version { get; set; }

        public long LastUse { get; set; }
    }
}
