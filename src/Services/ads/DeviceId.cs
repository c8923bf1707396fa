namespace Tidewhisker.Services;

/// <summary>A random name for this installation. It says nothing about the machine or its owner.</summary>
static class DeviceId
{
    public static string In(string dataFolder)
    {
        // Unlike the game's rolls, this must differ between installations that share a seed.
#pragma warning disable RS0030
        var (path, fresh) = (Path.Combine(dataFolder, "device-id"), Guid.NewGuid().ToString("N"));
#pragma warning restore RS0030
        try
        {
            if (!File.Exists(path))
                File.WriteAllText(path, fresh);
            return File.ReadAllText(path).Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id could not be kept: {exception.Message}");
            return fresh;
        }
    }
}
