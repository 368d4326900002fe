namespace Upward.App.Text;

/// <summary>The font files shipped in assets/fonts, in the order a character is looked for.</summary>
public static class FontFiles
{
    public static readonly string[] Regular = ["Manrope-SemiBold.ttf", "DejaVuSans-Bold.ttf"];
    public static readonly string[] Bold = ["Manrope-ExtraBold.ttf", "DejaVuSans-Bold.ttf"];

    /// <summary>The folder of the fonts next to the executable.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>Reads the files of one weight; a missing or damaged file gives a message naming it.</summary>
    public static IReadOnlyList<TrueTypeFile> Load(IEnumerable<string> names, string? folder = null)
    {
        folder ??= Folder;
        var list = new List<TrueTypeFile>();
        foreach (string n in names)
        {
            string path = Path.Combine(folder, n);
            byte[] data;
            try
            {
                data = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new FontMissingException($"The font file {path} cannot be read ({e.Message}). Reinstall the game to bring it back.");
            }
            try
            {
                list.Add(TrueTypeFile.Read(n, data));
            }
            catch (InvalidDataException e)
            {
                throw new FontMissingException($"The font file {path} is damaged ({e.Message}). Reinstall the game to bring it back.");
            }
        }
        return list;
    }
}

/// <summary>A font the game ships is missing or damaged: the message says which.</summary>
public sealed class FontMissingException(string message) : Exception(message);
