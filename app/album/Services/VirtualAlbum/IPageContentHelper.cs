using Achievements.Models;
using Lumo.Collections;
using Models;

namespace Scenes.Dashboard.Services.VirtualAlbum;

public delegate Sticker? StickerResolver();

public delegate Achievement? AchievementResolver();

/// <summary>Knows what the visible pages show, so that challenge statuses are asked for only those things.</summary>
public interface IPageContentHelper
{
    void Reset();

    void RegisterAchievementResolver(AchievementResolver resolver);

    void RegisterStickerResolver(StickerResolver resolver);

    void UnregisterAchievementResolver(AchievementResolver resolver);

    void UnregisterStickerResolver(StickerResolver resolver);

    List<Achievement> GetCurrentAchievements();

    List<Sticker> GetCurrentStickers();
}
