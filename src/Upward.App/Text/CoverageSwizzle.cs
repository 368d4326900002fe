using System.Runtime.InteropServices;

namespace Upward.App.Text;

/// <summary>
/// Has the GL read a one-channel texture as (c, c, c, c): white premultiplied by the coverage c, as
/// the grey-and-alpha atlas was, in half its memory. raylib reads one channel as (c, c, c, 1); the
/// alpha is turned to the channel too (a texture swizzle, core since OpenGL 3.3), through the GL
/// entry points raylib itself loaded.
/// </summary>
internal static unsafe class CoverageSwizzle
{
    private const int Texture2D = 0x0DE1, SwizzleA = 0x8E45, Red = 0x1903, NoError = 0;

    /// <summary>True when the texture now reads as white and coverage; false where the GL cannot say so.</summary>
    public static bool ShowAsWhite(uint texture)
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out nint raylib)) return false;
        var bind = (delegate* unmanaged<int, uint, void>)Entry(raylib, "glad_glBindTexture");
        var set = (delegate* unmanaged<int, int, int, void>)Entry(raylib, "glad_glTexParameteri");
        var get = (delegate* unmanaged<int, int, int*, void>)Entry(raylib, "glad_glGetTexParameteriv");
        var error = (delegate* unmanaged<int>)Entry(raylib, "glad_glGetError");
        if (bind == null || set == null || get == null || error == null) return false;
        // errors left by earlier calls would be taken for ours
        for (int i = 0; i < 16 && error() != NoError; i++)
        {
        }
        bind(Texture2D, texture);
        set(Texture2D, SwizzleA, Red);
        int got = 0;
        get(Texture2D, SwizzleA, &got);
        bool ok = error() == NoError && got == Red;
        bind(Texture2D, 0);
        return ok;
    }

    /// <summary>The GL function raylib's loader keeps in the named pointer, or null.</summary>
    private static nint Entry(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out nint slot) ? Marshal.ReadIntPtr(slot) : 0;
}
