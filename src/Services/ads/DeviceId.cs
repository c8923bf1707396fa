namespace Tidewhisker.Services;

/// <summary>A random name for this installation. It says nothing about the machine or its owner.</summary>
static class DeviceId
{
    public static string In(string dataFolder)
    {
        var (path, fresh) = (Path.Combine(dataFolder, "device-id"), Guid.NewGuid().ToString("N"));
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
