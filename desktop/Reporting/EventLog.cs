using System.Text.Json;
using Engine;

namespace Desktop.Reporting;

/// <summary>A file with one JSON object a line. It stands in for a service, so nothing leaves the machine.</summary>
internal sealed class EventLog(string path)
{
    public void Append(string type, string name, object value)
    {
        try
        {
            var line = JsonSerializer.Serialize(new { time = DateTimeOffset.UtcNow, type, name, value });
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"{path} could not be written: {failure.Message}");
        }
    }
}
