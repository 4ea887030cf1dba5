/*
 * Shows and hides the more menu and manages the life of its rows. NavigationView calls Fill with
 * the entries, then MoreMenuMediator calls Show and Hide in answer to the two signals. Rows are
 * made on Show and destroyed a moment after Hide, once the popup has had time to leave.
 */
using Lumo.Collections;
using Lumo.Queues;
using Lumo.Sections;
using Lumo.Signals;
using Lumo.UI;
using Lumo.UI.Animation;

namespace Scenes.Dashboard.Views.Main.More;

/// <summary>The popup of the desk's secondary destinations. Its rows exist only while it is shown.</summary>
public sealed class MoreMenuView : SubSectionView<MoreMenuMapping>
{
    /// <summary>
    /// Seconds that Hide waits before the rows may be destroyed.
    /// </summary>
    public const float OutAniDuration = 0.3f;

    private readonly List<MoreMenuItemView> _menuItemViews = [];
    private List<MoreMenuEntry> _currentEntries = [];
    private IAnimation _backAni;
    private IAnimation _menuAni;
    /// <summary>
    /// The state last asked for, which the delayed clearing checks.
    /// </summary>
    private bool _isIn;

    public Signal OpenMoreMenuSignal { get; } = new();
    public Signal CloseMoreMenuSignal { get; } = new();

    public override void Init()
    {
        UIHelper.DetectClick(ui.CloseButton, CloseMoreMenuSignal.Dispatch);
        UIHelper.DetectClick(ui.BackdropButton, CloseMoreMenuSignal.Dispatch);
        _backAni = new Fade(ui.Backdrop).Guarded();
        _menuAni = new Pop(ui.Popup).Guarded();
    }

    /// <summary>
    /// Only stores the entries; rows that already exist aren't rebuilt.
    /// </summary>
    public void Fill(List<MoreMenuEntry> entries) => _currentEntries = entries;

    public void Show()
    {
        // Until Fill has supplied entries, showing does nothing.
        if (_currentEntries.IsEmpty)
        {
            return;
        }

        // Rows are still there if the menu is reopened before the delay ends, and adding them
        // again would double them.
        if (_menuItemViews.IsEmpty)
        {
            _currentEntries.ForEach(addItem);
        }

        toggle(isIn: true);
    }

    public void Hide()
    {
        toggle(isIn: false);
        Q.Timeout(OutAniDuration).Play(clearUnlessShown);
    }

    private void toggle(bool isIn)
    {
        _backAni.Toggle(isIn);
        _menuAni.Toggle(isIn);
        _isIn = isIn;
    }

    private void addItem(MoreMenuEntry entry)
    {
        var item = ViewHelper.AddChild(ui.ItemsHolder, ui.ItemTemplate).Add<MoreMenuItemView>();
        item.Render(entry);
        _menuItemViews.Add(item);
    }

    /// <summary>
    /// If Hide is called at 0 s and Show at 0.1 s, this runs at 0.3 s, finds _isIn true and keeps
    /// the rows in use.
    /// </summary>
    private void clearUnlessShown()
    {
        if (!_isIn)
        {
            _menuItemViews.ForEach(item => item.Clear());
            _menuItemViews.Clear();
        }
    }
}
