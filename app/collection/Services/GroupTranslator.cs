using System.Collections.Generic;
using System.Linq;
using Engine.Injection;
using Lumo.I18n;
using Models;

namespace Services;

/// <summary>The display names of groups: the translation, else the catalogue's label, else the uid.</summary>
public sealed class GroupTranslator
{
    public const string Prefix = "teams.uid.group_";
    public const string Suffix = ".tooltip";

    [Inject]
    public IBabel Babel { get; set; }

    [Inject]
    public IStickerRepository Repo { get; set; }

    public string GroupNameByUid(string? groupUid)
    {
        if (string.IsNullOrEmpty(groupUid))
        {
            return "";
        }

        var key = Prefix + groupUid + Suffix;
        return Babel.Has(key) ? Babel.Get(key) : Repo.GetGroup(groupUid)?.label ?? groupUid;
    }

    public string GroupName(Group? group) => GroupNameByUid(group?.uid);

    /// <summary>Rich text: each name in bold, with commas between.</summary>
    public string GroupNameByUids(IEnumerable<string> groupUids) => BoldList.Of(groupUids.Select(GroupNameByUid));
}
