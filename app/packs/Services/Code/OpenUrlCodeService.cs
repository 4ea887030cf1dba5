/*
 * Extracts the code from the app's open URL anew on each read, so nothing is cached here.
 */
using Utils.Code;

namespace Services.Code;

public sealed class OpenUrlCodeService : IOpenUrlCodeService
{
    public string CurrentCode => CodeNormalizer.GetCodeFromUrl(Lumo.App.OpenUrl);
}
