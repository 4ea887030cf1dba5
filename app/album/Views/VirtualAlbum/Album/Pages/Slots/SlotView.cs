/*
 * Shows one slot of a page as filled or empty, according to what the album controller finds for
 * the slot and its golden counterpart. Init must run first, since it builds both of these.
 * UpdateStickerAndGlueIn then leads to renderFilled, which shows the sticker, its challenge marks
 * and perhaps an offer of a golden one, or to renderEmpty, which shows an offer or the golden-rule
 * icon. The child views are made on demand, and their fields are set back to null on removal, so
 * null means that a piece must be made again.
 */
using Controllers;
using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Lumo.Queues;
using Lumo.UI;
using Models;
using Models.VirtualAlbum;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots.Decors;
using Services;
using ShinyStickers.Services;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>
/// One place on a page: what the working copy has glued there, the mark for a sticker that waits for it, or the icon of its
/// golden rule. Its pieces are made when a state first needs them and destroyed when it no longer does.
/// </summary>
public sealed class SlotView : View<SlotMapping>
{
    public const string StickerTemplate = "Scenes/Dashboard/VirtualAlbum/Album/Page/StickerOnPage";
    public const string GlueInTemplate = "Scenes/Dashboard/VirtualAlbum/Album/Page/GlueInOnPage";
    public const string SlotInfoTemplate = "Scenes/Dashboard/VirtualAlbum/Album/Page/SlotInfoOnPage";

    private Slot? _goldenSlot;
    private StickerView? _stickerView;
    private GlueInView? _glueInView;
    private SlotInfoView? _slotInfoView;
    private StickerChallengeView? _challengeView;
    private DecorPools _decorPools;
    private SceneObject _topHolder;

    [Inject] public IVirtualAlbumController VirtualAlbumController { get; set; }
    [Inject] public IShinyStickersService ShinyService { get; set; }
    [Inject] public IGoldenResolver GoldenResolver { get; set; }

    public Slot Slot { get; private set; }

    public bool IsGlued { get; private set; }

    /// <summary>
    /// True when the last refresh was late and filled the slot or changed its golden sticker.
    /// PageView reads it to decide on a flush and clears it after a successful one.
    /// </summary>
    public bool IsGluedLate { get; set; }

    /// <summary>The sticker shown, if any.</summary>
    public Sticker? ShownSticker => _stickerView?.Sticker;

    public void Init(string pageGroupUid, DecorPools decorPools, SceneObject topHolder)
    {
        (_decorPools, _topHolder) = (decorPools, topHolder);
        var groupUid = ui.HasGroupUid ? ui.GroupUid : pageGroupUid;
        // The name of the enum member becomes part of the slot: a marker at att with index 2 and
        // no group of its own gives the page's group, "att" and 2. Renaming a member would make
        // its markers stand for other slots.
        Slot = new Slot(groupUid, ui.Position.ToString(), ui.Index);
        IsGlued = IsGluedLate = false;
        _goldenSlot = GoldenResolver.BuildGoldenSlot(Slot);
    }

    public void UpdateStickerAndGlueIn(bool late)
    {
        var regular = VirtualAlbumController.FindGluedSticker(Slot);
        var golden = VirtualAlbumController.FindGluedSticker(_goldenSlot);
        if (regular is not null || golden is not null)
        {
            // This must come before IsGlued is set and the sticker view changes, as it compares
            // with the old state. In a late refresh, an empty slot that gets a sticker gives true,
            // and so does a regular sticker replaced by a golden one; a regular sticker that
            // merely stays gives false.
            IsGluedLate = late && (!IsGlued || (golden is not null && _stickerView is not null && _stickerView.Sticker != golden));
            IsGlued = true;
            renderFilled(regular, golden, late);
        }
        else
        {
            IsGlued = IsGluedLate = false;
            renderEmpty(VirtualAlbumController.FindMatchingSticker(Slot), VirtualAlbumController.FindMatchingSticker(_goldenSlot));
        }
    }

    /// <summary>Registers the sticker for the challenge marks.</summary>
    public void CollectPageContent() => _challengeView?.CollectPageContent();

    public void ResetStickerParent() => _stickerView?.ResetParent();

    public void ClearStickerTexture() => _stickerView?.ClearTexture();

    /// <summary>Whether its sticker's picture is still on its way.</summary>
    public bool IsWaitingForPicture => _stickerView?.IsWaitingForPicture ?? false;

    protected override void OnDisabled() => ClearStickerTexture();

    private void renderFilled(Sticker? regular, Sticker? golden, bool late)
    {
        removeSlotInfo();
        if (_stickerView is null)
        {
            _stickerView = add<StickerView>(StickerTemplate);
            _stickerView.Init(Slot, ShinyService, _decorPools.GlueInDecorPool, GoldenResolver, _topHolder);
        }

        if (_challengeView is null)
        {
            _challengeView = add<StickerChallengeView>(StickerChallengeView.Template);
            _challengeView.Init(_decorPools.ChallengeCheckDecorPool);
        }

        // The challenge marks follow the regular sticker even where a golden one is shown over it;
        // with only a golden one glued, they get null.
        _challengeView.PrepareForSticker(regular);
        var goldenCandidate = VirtualAlbumController.FindMatchingSticker(_goldenSlot);
        // A filled slot can still offer a golden sticker, but only while none is glued and a
        // matching one waits. The mark stays hidden after PrepareForSticker until Render is called
        // below.
        if (golden is not null || goldenCandidate is null)
        {
            removeGlueIn();
        }
        else
        {
            addGlueIn().PrepareForSticker(goldenCandidate);
        }

        // The page may be destroyed before the callback runs, hence the check. The glue-in field
        // is read only then, as the mark may have been removed in the meantime.
        _stickerView.Glue(golden ?? regular, late).Play(() =>
        {
            if (!IsDestroyed)
            {
                showChallenge();
                _glueInView?.Render();
                coverFrame(true);
            }
        });
        // A refresh that is not late does not wait for the callback, so a page has its marks by
        // the end of its Init.
        if (!late)
        {
            showChallenge();
            _glueInView?.Render();
            coverFrame(true);
        }
    }

    // A sticker in its place hides what is printed inside the slot's frame, which is then left out of the page's drawing.
    // The frame's own edge still shows around the sticker's corners.
    private void coverFrame(bool isCovered)
    {
        // The frame is found by name beside the marker, under the same parent. A layout without a
        // SlotFrame there is left as it is.
        if (Transform.Parent?.Find("SlotFrame") is not { } frame)
        {
            return;
        }

        for (var i = 0; i < frame.ChildCount; i++)
        {
            frame.Children[i].Owner.IsActive = !isCovered;
        }
    }

    private void renderEmpty(Sticker? regularCandidate, Sticker? goldenCandidate)
    {
        // Undoes what renderFilled hid, so that the print inside the frame shows again once the
        // sticker is gone.
        coverFrame(false);
        _stickerView?.Remove();
        _stickerView = null;
        _challengeView?.Remove();
        _challengeView = null;
        var candidate = goldenCandidate ?? regularCandidate;
        if (candidate is not null)
        {
            removeSlotInfo();
            var glueIn = addGlueIn();
            glueIn.PrepareForSticker(candidate);
            // No sticker is landing here, so the mark is shown at once.
            glueIn.Render();
        }
        else
        {
            removeGlueIn();
            // The view is made even for a slot without a golden rule; its Render then hides it.
            _slotInfoView ??= add<SlotInfoView>(SlotInfoTemplate);
            _slotInfoView.Render(Slot, ui.Rotation);
        }
    }

    private void showChallenge()
    {
        if (_challengeView is { IsDestroyed: false })
        {
            _challengeView.Show();
            // Pieces added later, such as the glue-in mark, would otherwise lie over the challenge
            // marks.
            _challengeView.Transform.BringToFront();
        }
    }

    private GlueInView addGlueIn()
    {
        if (_glueInView is null)
        {
            _glueInView = add<GlueInView>(GlueInTemplate);
            // Init runs only for a new view, because it subtracts the rotation and adds a click
            // handler. A view that is kept just gets its next sticker from the caller.
            _glueInView.Init(Slot, _goldenSlot, ui.Rotation);
        }

        return _glueInView;
    }

    private void removeGlueIn()
    {
        _glueInView?.Remove();
        _glueInView = null;
    }

    private void removeSlotInfo()
    {
        _slotInfoView?.Remove();
        _slotInfoView = null;
    }

    private T add<T>(string template) where T : View, new()
    {
        // The copy of the template becomes a child of this slot, and the view is then added to
        // that copy, so removing the view's owner removes the whole piece.
        var child = ViewHelper.AddChild(Owner, Instantiator.RequireTemplate(template));
        return child.Add<T>();
    }
}
