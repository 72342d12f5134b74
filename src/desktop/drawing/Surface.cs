using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lexivo.Desktop;

/// <summary>Premultiplied pixels on the graphics card, bottom row first, to draw with or to draw on.</summary>
sealed unsafe class Surface : IDisposable
{
    const int MipmapBias = 0x4000;

    // OpenGL's names for the framebuffers that a copy reads from and draws to, and for their colour.
    const int ForReading = 0x8CA8;
    const int ForDrawing = 0x8CA9;
    const int ColorBits = 0x4000;

    // Half a level sharper than usual: the nearest mipmap is then never a magnified one, and one look-up is enough.
    const int SharpenPercent = -50;

    uint _framebuffer;
    (bool X, bool Y) _repeats = (true, true);

    /// <param name="pixels">None for a transparent surface.</param>
    /// <param name="levels">How many levels of a mipmap chain the pixels hold, the largest first.</param>
    public Surface(int width, int height, ReadOnlySpan<byte> pixels = default, int levels = 1)
    {
        (Width, Height) = (width, height);
        DrawingCounts.Surfaces++;
        if (!pixels.IsEmpty)
        {
            Load(pixels, levels);
            return;
        }

        using var blank = new PixelMemory(width * height * 4, blank: true);
        Load(blank.Span, levels);
    }

    public uint Id { get; private set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Along which axes it starts over beyond its edge, instead of smearing that edge.</summary>
    public (bool X, bool Y) Repeats
    {
        get => _repeats;
        set
        {
            if (value == _repeats)
                return;

            _repeats = value;
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, value.X ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, value.Y ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
        }
    }

    /// <summary>A damaged picture gives a transparent surface.</summary>
    public static Surface Of(Picture picture)
    {
        using var chain = new PixelMemory(MipChain.Length(picture.Width, picture.Height, out var levels));
        if (!picture.ReadPixels(chain.Address))
            return new(1, 1);

        DrawingCounts.Pictures++;
        MipChain.Build(chain.Span, picture.Width, picture.Height, turnOver: true);
        var surface = new Surface(picture.Width, picture.Height, chain.Span, levels);
        surface.UseMipmaps();
        return surface;
    }

    /// <summary>What has been drawn in the window, as RGBA bytes with the top row first, to be freed through Raylib.</summary>
    public static byte* ReadWindow(int width, int height)
    {
        // Read directly, software OpenGL gives one sample of each pixel; a copy blends them as the screen does.
        using var copy = new Surface(width, height);
        copy.BecomeTarget();
        Rlgl.BindFramebuffer(ForReading, 0);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBits);
        copy.BecomeTarget();
        return Rlgl.ReadScreenPixels(width, height);
    }

    /// <summary>Copies all of another surface, which is no larger, to this one's bottom left corner.</summary>
    public void Copy(Surface source)
    {
        var (from, to) = (Rlgl.LoadFramebuffer(), Rlgl.LoadFramebuffer());
        Rlgl.FramebufferAttach(from, source.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(to, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.BindFramebuffer(ForReading, from);
        Rlgl.BindFramebuffer(ForDrawing, to);
        Blit(0, 0, source.Width, source.Height, 0, 0, source.Width, source.Height, ColorBits);
        Rlgl.UnloadFramebuffer(from);
        Rlgl.UnloadFramebuffer(to);
    }

    /// <summary>
    /// Gives what has been drawn here its smaller levels. They are built from a copy of the pixels, since software
    /// OpenGL takes several times as long to build them itself. Reading the pixels back waits for their drawing to end, so
    /// this is best left until the frame that drew them has been shown. A surface that is gone is left alone.
    /// </summary>
    public void MakeMipmaps()
    {
        if (Id == 0)
            return;

        StopBeingTarget();
        var pixels = (byte*)Rlgl.ReadTexturePixels(Id, Width, Height, PixelFormat.UncompressedR8G8B8A8);
        using var chain = new PixelMemory(MipChain.Length(Width, Height, out var levels));
        new ReadOnlySpan<byte>(pixels, Width * Height * 4).CopyTo(chain.Span);
        Raylib.MemFree(pixels);
        MipChain.Build(chain.Span, Width, Height, turnOver: false);

        Rlgl.UnloadTexture(Id);
        var repeats = _repeats;
        Load(chain.Span, levels);
        Repeats = repeats;
        UseMipmaps();
    }

    void Load(ReadOnlySpan<byte> pixels, int levels)
    {
        fixed (byte* data = pixels)
            Id = Rlgl.LoadTexture(data, Width, Height, PixelFormat.UncompressedR8G8B8A8, levels);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        _repeats = (true, true);
        Repeats = (false, false);
    }

    void UseMipmaps()
    {
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        Rlgl.TextureParameters(Id, MipmapBias, SharpenPercent);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
    }

    /// <summary>Sends what is drawn from now on here.</summary>
    public void BecomeTarget()
    {
        if (_framebuffer == 0)
        {
            _framebuffer = Rlgl.LoadFramebuffer();
            var depth = Rlgl.LoadTextureDepth(Width, Height, true);
            Rlgl.FramebufferAttach(_framebuffer, Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            Rlgl.FramebufferAttach(_framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Gives up the depth buffer that drawing here needed.</summary>
    public void StopBeingTarget()
    {
        if (_framebuffer != 0)
            Rlgl.UnloadFramebuffer(_framebuffer);
        _framebuffer = 0;
    }

    public void Dispose()
    {
        StopBeingTarget();
        Rlgl.UnloadTexture(Id);
        Id = 0;
    }

    // The binding's own declaration of this function lacks its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    static extern void Blit(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int buffers);
}
