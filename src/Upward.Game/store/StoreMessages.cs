/*
 * Builds the Russian sentences that report trouble with a save or its backup; the methods only
 * format text, so each promise in it (nothing deleted, file left untouched, another try) has to be
 * kept by the caller.
 */
namespace Upward.Game.Platform;

/// <summary>What the advisor tells the player about the saved game; each says what happened and that nothing was lost.</summary>
internal static class StoreMessages
{
    /// <summary>
    /// Names are joined with " и ", so one name stands alone and two read "a и b"; the flag picks
    /// between "loaded the backup" and "started a new game".
    /// </summary>
    public static string PutAside(IReadOnlyList<string> asideNames, bool backupLoaded) =>
        $"Братан, сохранение было испорчено. Я отложил его как {string.Join(" и ", asideNames)} и "
        + (backupLoaded ? "загрузил запасную копию." : "начал новую игру.")
        + " Ничего не удалено.";

    public static string BackupUsed(string saveName, string backupName) =>
        $"Братан, файла {saveName} не нашлось, и я загрузил запасную копию {backupName}. Она чуть старше: последние ходы могли не сохраниться.";

    /// <summary>
    /// Two whole sentences, since the Russian pronouns differ in gender and only the save's case
    /// means playing without saving.
    /// </summary>
    public static string CannotPutAside(string path, bool isSave) => isSave
        ? $"Братан, сохранение {path} не читается, а отложить его не вышло. Я его не трогаю: играем без сохранения."
        : $"Братан, запасная копия {path} не читается, а отложить её не вышло. Я её не трогаю.";

    public static string Edited(string fileName) =>
        $"Братан, файл {fileName} правили вручную. Я его проверил и загрузил, а что было вне правил игры, поправил.";

    public static string CannotKeepBackup(string path) =>
        $"Братан, не могу сделать запасную копию {path}. Игру сохраняю дальше, но без запасной копии.";

    /// <summary>
    /// Names both format numbers, the file's and the one this build understands, and says the file
    /// won't be overwritten.
    /// </summary>
    public static string NewerFormat(long format) =>
        $"Братан, это сохранение из более новой версии игры (формат {format}), а эта понимает только формат {SaveFormat.Current}. "
        + "Я его не перезапишу: играем без сохранения. Обнови игру, и прогресс вернётся.";

    public static string CannotSave(string path) =>
        $"Братан, не могу сохранить игру в {path}. Прогресс держу в памяти и попробую ещё раз.";
}
