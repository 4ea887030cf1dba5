public static partial class AppConfig
{
    /// <summary>The hosts of the links that carry pack codes.</summary>
    public static class PackCodes
    {
        public const string ShortLinkHost = "go.tavelo.example";
        public const string AttributionHost = "get.ktq26.example";
    }
}
