namespace Account.Views.OrbelSso;

public enum OrbelSsoMode
{
    Login,
    Register,
}

public sealed record OrbelSsoPayload(OrbelSsoMode Mode);
