namespace TermsAndConditions.Models;

/// <param name="explicit">A yes or a no is required.</param>
/// <param name="mandatory">A yes is required.</param>
/// <param name="accepted">Null while unanswered.</param>
public sealed record OptinInfo(string uid, bool @explicit, bool mandatory, bool? accepted)
{
    public bool AnswerRequired => (@explicit && accepted is null) || (mandatory && accepted != true);
}
