using System.Collections.Generic;
using System.Linq;
using Engine.Injection;
using Models;

namespace Services;

public sealed class StickerTranslator : IStickerTranslator
{
    [Inject]
    public IStickerRepository Repo { get; set; }

    public string Label(Sticker? sticker) => sticker?.label ?? "";

    public string LabelById(long id) => Label(Repo.Get(id));

    public string LabelByIds(IEnumerable<long> ids) => BoldList.Of(ids.Select(LabelById));
}
