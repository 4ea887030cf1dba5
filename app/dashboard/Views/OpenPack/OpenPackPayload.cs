using Lumo.Collections;

namespace Scenes.Dashboard.Views;

/// <param name="AlreadyReceivedStickerIds">Stickers to present without asking the server for a pack.</param>
public sealed record OpenPackPayload(List<long>? AlreadyReceivedStickerIds = null);
