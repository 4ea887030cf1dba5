/*
 * Keeps two lists of callbacks that name an achievement or a sticker on request. The getters run
 * the registered callbacks anew at each call and drop the null answers, so a caller gets a fresh
 * list of what the callbacks return at that moment. Reset forgets the registrations of both kinds.
 */
using System.Linq;
using Achievements.Models;
using Lumo.Collections;
using Models;

namespace Scenes.Dashboard.Services.VirtualAlbum;

public sealed class PageContentHelper : IPageContentHelper
{
    private readonly List<AchievementResolver> _achievementResolvers = [];
    private readonly List<StickerResolver> _stickerResolvers = [];

    public void Reset()
    {
        _achievementResolvers.Clear();
        _stickerResolvers.Clear();
    }

    public void RegisterAchievementResolver(AchievementResolver resolver) => _achievementResolvers.Add(resolver);

    public void RegisterStickerResolver(StickerResolver resolver) => _stickerResolvers.Add(resolver);

    public void UnregisterAchievementResolver(AchievementResolver resolver) => _achievementResolvers.Remove(resolver);

    public void UnregisterStickerResolver(StickerResolver resolver) => _stickerResolvers.Remove(resolver);

    public List<Achievement> GetCurrentAchievements() =>
        new(_achievementResolvers.Select(resolve => resolve()).OfType<Achievement>());

    public List<Sticker> GetCurrentStickers() => new(_stickerResolvers.Select(resolve => resolve()).OfType<Sticker>());
}
