namespace Lumo.Remote;

public static class Message
{
    /// <summary>The topics that the client raises itself.</summary>
    public static class Connection
    {
        public const string Error = "connection_error";
        public const string Ready = "ready";
        public const string __AnyMessage__ = "__AnyMessage__";
    }
}
