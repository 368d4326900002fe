using Raylib_cs;

namespace Upward.App.Render;

/// <summary>
/// The last frame drawn, kept in a texture the size of the window. When the next frame's
/// fingerprint is the same it is copied to the window instead of drawn again: most frames of a
/// life simulation show a screen at rest, and the software renderer pays for every pixel drawn.
/// </summary>
public sealed partial class FrameCache : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColourBit = 0x4000;

    private RenderTexture2D _target;
    private ulong _fingerprint;
    private bool _valid;
    private bool _filled;

    /// <summary>The framebuffer the kept frame is drawn into.</summary>
    public uint TargetId => _target.Id;

    /// <summary>The texture the kept frame is in.</summary>
    public Texture2D Texture => _target.Texture;

    /// <summary>False once the texture could not be made: frames are then drawn straight to the window.</summary>
    public bool Usable { get; private set; } = true;

    /// <summary>The fingerprint of the kept frame.</summary>
    public ulong Print => _fingerprint;

    /// <summary>True when the kept frame is the one with this fingerprint, at this window size.</summary>
    public bool Holds(int width, int height, ulong fingerprint)
        => _valid && _target.Texture.Width == width && _target.Texture.Height == height && _fingerprint == fingerprint;

    /// <summary>True when the texture holds a whole frame of this size, so that a redraw may cover only a part of it.</summary>
    public bool HasFrame(int width, int height)
        => _filled && _target.Texture.Width == width && _target.Texture.Height == height;

    /// <summary>Starts drawing a new frame into the cache; false when it cannot, and the frame is drawn straight to the window.</summary>
    public bool BeginRedraw(int width, int height)
    {
        if (!Usable) return false;
        if (_target.Id == 0 || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
            // colour only: a frame is flat, and raylib's own target would carry a depth buffer as large again
            _target = Pictures.SpriteTextures.ColourTarget(width, height) ?? default;
            _filled = false;
            if (_target.Id == 0)
            {
                Usable = false;
                return false;
            }
        }
        _valid = false;
        Raylib.BeginTextureMode(_target);
        return true;
    }

    public void EndRedraw(ulong fingerprint)
    {
        Raylib.EndTextureMode();
        _fingerprint = fingerprint;
        _valid = _filled = true;
    }

    /// <summary>Copies the kept frame to the window, pixel for pixel.</summary>
    public void Present() => Copy(_target, 0);

    /// <summary>While a frame is being drawn into the cache: copies a picture of the window's size into it, pixel for pixel.</summary>
    public void CopyIn(RenderTexture2D picture) => Copy(picture, _target.Id);

    /// <summary>Outside a frame: copies the kept frame into a picture of the window's size, pixel for pixel.</summary>
    public void CopyOut(RenderTexture2D picture) => Copy(_target, picture.Id);

    /// <summary>Copies a whole target into a framebuffer (0: the window), which stays bound for what is drawn next.</summary>
    public static void Copy(RenderTexture2D from, uint into)
    {
        int w = from.Texture.Width, h = from.Texture.Height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, into);
        BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ColourBit);
        Rlgl.BindFramebuffer(Framebuffer, into);
    }

    // the binding of this one takes no arguments: call raylib's own
    [System.Runtime.InteropServices.LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int mask);

    /// <summary>Forgets the kept frame: the next one is drawn anew.</summary>
    public void Invalidate() => _valid = _filled = false;

    public void Dispose()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
