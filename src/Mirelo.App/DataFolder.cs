namespace Mirelo.App;

/// <summary>Where the player's progress is kept.</summary>
static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Mirelo");

    /// <summary>
    /// Why the folder can't be used, or null. Better said now than after an evening's play that was never saved.
    /// </summary>
    public static string? Problem(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, ".probe"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception error) when (Files.IsRefusal(error) || error is ArgumentException)
        {
            return $"The data folder \"{folder}\" can't be written: {error.Message}";
        }
    }
}
