using System.Runtime.InteropServices;

namespace Upward.App.Text;

/// <summary>
/// Has the GL read a one-channel texture as (c, c, c, c): white premultiplied by the coverage c, as
/// the grey-and-alpha atlas was, in half its memory. raylib reads one channel as (c, c, c, 1); the
/// alpha is turned to the channel too (a texture swizzle, core since OpenGL 3.3).
/// </summary>
internal static partial class CoverageSwizzle
{
    private const int Texture2D = 0x0DE1, SwizzleA = 0x8E45, Red = 0x1903, NoError = 0;

    /// <summary>True when the texture now reads as white and coverage; false where the GL cannot say so.</summary>
    public static bool ShowAsWhite(uint texture)
    {
        try
        {
            // errors left by earlier calls would be taken for ours
            for (int i = 0; i < 16 && GetError() != NoError; i++)
            {
            }
            BindTexture(Texture2D, texture);
            TexParameteri(Texture2D, SwizzleA, Red);
            int got = 0;
            GetTexParameteriv(Texture2D, SwizzleA, ref got);
            bool ok = GetError() == NoError && got == Red;
            BindTexture(Texture2D, 0);
            return ok;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void BindTexture(int target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteri")]
    private static partial void TexParameteri(int target, int name, int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetTexParameteriv")]
    private static partial void GetTexParameteriv(int target, int name, ref int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetError")]
    private static partial int GetError();
}
