/*
 * Adds the opt-in list and a close button to the dialog's parts; OptinsTemplates.Manage sets both.
 */
using Account.Views.Shared;
using Engine;
using TermsAndConditions.Views.Shared;

namespace TermsAndConditions.Views.OptinsManage;

public sealed class OptinsManageMapping : DialogMapping
{
    public Button CloseButton;
    public OptinsListMapping OptinsList;
}
