/*
 * Sets up what card tests share: the services that cards need, bound on top of what CollectionTest
 * provides, and a Table under Root that becomes the parent of each card. A test builds cards with
 * Info and Card or Cards, then calls LoadPictures when it wants their pictures to arrive.
 */
using System.Linq;
using Engine;
using Lumo.Collections;
using Lumo.Signals;
using Models;
using Scenes.Dashboard.Views.Base;
using Services;
using ShinyStickers.Services;
using UnitTests.CollectionTests;

namespace UnitTests.DashboardTests;

/// <summary>Gives a test real sticker cards, on a table in the middle of the screen.</summary>
public abstract class CardTest : CollectionTest
{
    protected CardTest()
    {
        Binder.BindSingleton<IStickerBackgroundService, StickerBackgroundService>();
        Binder.BindSingleton<IShinyStickersService, ShinyStickersService>();
        Table = Root.AddChild(new SceneObject("Table"));
    }

    protected SceneObject Table { get; }
    protected IShinyStickersService Shiny => Binder.Get<IShinyStickersService>();

    protected DirectStickerInfo Info(long id, bool isNew = false, bool completesGroup = false, Signal<Sticker>? share = null) =>
        new(StickerOf(id), Table.Transform.Position, isNew, completesGroup, share);

    protected SimpleStickerView Card(IStickerInfo info) => new SimpleStickerFactory().BuildView(info, Table, Shiny);

    protected List<SimpleStickerView> Cards(params long[] ids) => [.. ids.Select(id => Card(Info(id)))];

    /// <summary>
    /// Frames run before the delivery, so that pictures asked for only during a frame are already
    /// waiting for it. Skipping this call keeps a card in its state before loading.
    /// </summary>
    protected void LoadPictures()
    {
        RunFrames();
        Content.Deliver();
    }
}
