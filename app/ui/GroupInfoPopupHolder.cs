using Engine.Injection;
using Lumo.I18n;
using Lumo.Logging;
using Lumo.Mediation;
using Lumo.Notifications;
using Lumo.UI;

/// <summary>
/// A press target that tells what a group's album page is about, in a notification. A group without a text of its own gets
/// the general one.
/// </summary>
public sealed class GroupInfoPopupHolder : View
{
    private const string KeyPrefix = "desk.album.page_info.";
    private const string MobileSuffix = "_mobile";
    private const string General = KeyPrefix + "get_local";

    /// <summary>The group whose page this is.</summary>
    public string GroupUID = "";

    private readonly Logger _logger = new(nameof(GroupInfoPopupHolder));
    private string[] _babelKeys = [];

    [Inject] public IBabel Babel { get; set; }
    [Inject] public INotifier Notifier { get; set; }

    [PostConstruct]
    public void PostConstruct()
    {
        _logger.Log(() => "Init Group" + GroupUID);
        _babelKeys = [KeyPrefix + GroupUID + MobileSuffix, KeyPrefix + GroupUID, General + MobileSuffix, General];
        UIHelper.DetectPress(Owner, onPress);
    }

    private void onPress(bool isDown)
    {
        if (!isDown)
        {
            return;
        }

        var text = "";
        foreach (var key in _babelKeys)
        {
            if (text.Length > 0)
            {
                break;
            }

            if (Babel.Has(key))
            {
                text = Babel.Get(key);
            }
        }

        Notifier.ShowNotification(text);
    }
}
