namespace Lumo.Build;

public class AppBuildConfig(string name, string bootServer, bool isDevelopment) : IBuildConfig
{
    public string Name { get; set; } = name;

    public bool IsDevelopment { get; set; } = isDevelopment;

    public string BootServer { get; set; } = bootServer;
}
