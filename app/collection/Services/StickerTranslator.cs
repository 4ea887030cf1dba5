using System.Collections.Generic;
using System.Linq;
using Engine.Injection;
using Models;

namespace Services;

public sealed class StickerTranslator : IStickerTranslator
{
    private const string GoldenPrefix = "golden_";

    [Inject]
    public IStickerRepository Repo { get; set; }

    [Inject]
    public GroupTranslator Groups { get; set; }

    // The catalogue names a crest after its team in one language, a golden one after its team or its golden group; the team's
    // name has a translation, and a golden crest is told apart by its look, so both are called by the team's name.
    public string Label(Sticker? sticker)
    {
        if (sticker is null)
        {
            return "";
        }

        var team = sticker.group_uid.StartsWith(GoldenPrefix, System.StringComparison.Ordinal)
            ? sticker.group_uid[GoldenPrefix.Length..]
            : sticker.group_uid;
        var isCrest = Repo.GetGroup(team)?.label == sticker.label
            || (team != sticker.group_uid && Repo.GetGroup(sticker.group_uid)?.label == sticker.label);
        return isCrest ? Groups.GroupNameByUid(team) : sticker.label;
    }

    public string LabelById(long id) => Label(Repo.Get(id));

    public string LabelByIds(IEnumerable<long> ids) => BoldList.Of(ids.Select(LabelById));
}
