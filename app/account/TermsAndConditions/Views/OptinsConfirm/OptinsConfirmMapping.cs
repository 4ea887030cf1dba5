/*
 * Adds the opt-in list to the dialog's parts; OptinsTemplates.Confirm sets it.
 */
using Account.Views.Shared;
using TermsAndConditions.Views.Shared;

namespace TermsAndConditions.Views.OptinsConfirm;

public sealed class OptinsConfirmMapping : DialogMapping
{
    public OptinsListMapping OptinsList;
}
