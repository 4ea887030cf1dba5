/*
 * Reads start values by key, with empty texts and the build's IsDevelopment flag as the fallbacks.
 */
using Lumo.Models;

namespace Stage0.Models;

public sealed class Stage0Info : Model
{
    public string session_id => Val("session_id", "");
    public string browser_user_agent => Val("browser_user_agent", "");
    public string locale => Val("locale", "");
    public bool debug => Val("debug", AppConfig.Build.CurrentConfig.IsDevelopment);
}
