namespace Hooks;

/// <summary>The names under which a context's hooks are bound.</summary>
public enum HookMoment
{
    PostLogin,
    PreLogout,
    PreCheckRememberMe,
}
