namespace Services.Remote;

internal static class Urls
{
    /// <summary>Puts a slash between the two unless the first ends in one.</summary>
    public static string Join(string folder, string name) => folder.EndsWith('/') ? folder + name : $"{folder}/{name}";
}
