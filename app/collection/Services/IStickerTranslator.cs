using System.Collections.Generic;
using Models;

namespace Services;

/// <summary>The labels of stickers; empty for one that does not exist.</summary>
public interface IStickerTranslator
{
    string Label(Sticker? sticker);

    string LabelById(long id);

    /// <summary>Rich text: each label in bold, with commas between.</summary>
    string LabelByIds(IEnumerable<long> ids);
}
