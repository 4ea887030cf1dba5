/*
 * Joins a collection, a Ranger and the ItemWrapper. A collection change makes the Ranger choose
 * new ranges, which onRangeChange hands to the wrapper, and the wrapper calls back to fill or
 * clear rows. Scrolling goes the other way: the wrapper reports its range, the Ranger adopts it
 * and signals, and the wrapper receives an echo that moves nothing. InitCollection has to come
 * before ScrollBack, which needs the wrapper to be set up.
 */
using System;
using Lumo.Mediation;
using Lumo.Models;
using Range = Lumo.Types.Range;

namespace Lumo.UI.ListView;

/// <summary>Shows a collection in a recycling list, and follows its changes.</summary>
public abstract class RectTransformListView<T> : View where T : IIdentificable
{
    public EventCollection<T> Collection { get; private set; } = [];
    public Ranger<T>? Ranger { get; private set; }

    protected virtual RectTransformListMapping ListUi => field ??= Get<RectTransformListMapping>()
        ?? throw new InvalidOperationException("RectTransformListView is missing a RectTransformListMapping");

    public virtual void InitCollection(EventCollection<T> collection)
    {
        // Without this the former Ranger would go on pushing its ranges into the same wrapper.
        CleanUp();
        Collection = collection;
        var wrapper = ListUi.ItemWrapper;
        wrapper.Init(new RectTransformWrapConfig(
            ListUi.ResolveDimensions(), ListUi.SlotAndItemTemplate, OnSlotFill, OnSlotClear, OnActiveRangeChanged));
        // Comes after Init, which works out the counts passed here.
        Ranger = new Ranger<T>(collection, wrapper.NumberOfVisibleSlots, wrapper.NumberOfVisibleSecondarySlots);
        Ranger.RangeChangeSignal.AddListener(onRangeChange);
        // The Ranger set its first range in its constructor, before anyone listened, so that range
        // is fetched by hand.
        onRangeChange();
    }

    public virtual void CleanUp()
    {
        Ranger?.RangeChangeSignal.RemoveListener(onRangeChange);
        Ranger?.Clear();
        Ranger = null;
    }

    public virtual void Refill() => ListUi.ItemWrapper.Refill();

    public virtual void ScrollBack() => ListUi.ItemWrapper.ScrollToIndex(0, ScrollTarget.Start);

    /// <summary>Adds the row's view to a new slot.</summary>
    protected abstract RectTransformItemView<T> AddItemView(RectTransformSlotView slot);

    protected virtual void OnSlotFill(RectTransformSlotView slot, int index)
    {
        if (Collection[index] is { } item)
        {
            rowOf(slot).Fill(item, index);
        }
        else
        {
            slot.Clear();
            rowOf(slot).Clear();
        }
    }

    protected virtual void OnSlotClear(RectTransformSlotView slot) => rowOf(slot).Clear();

    protected virtual void OnActiveRangeChanged() => Ranger?.ActivateRange(ListUi.ItemWrapper.ActiveRange);

    protected virtual void UpdateRanges(Range totalRange, Range activeRange) =>
        ListUi.ItemWrapper.UpdateRanges(totalRange, activeRange);

    protected virtual void UpdateCollection(bool isEmpty) => ListUi.EmptyCollectionIndicator?.IsActive = isEmpty;

    protected override void OnDestroyed()
    {
        CleanUp();
        base.OnDestroyed();
    }

    /// <summary>
    /// AddItemView has to put the row where Get finds it, or each fill would add another.
    /// </summary>
    private RectTransformItemView<T> rowOf(RectTransformSlotView slot) =>
        slot.Get<RectTransformItemView<T>>() ?? AddItemView(slot);

    private void onRangeChange()
    {
        if (Ranger is not null)
        {
            UpdateRanges(Ranger.TotalRange, Ranger.ActiveRange);
            UpdateCollection(Collection.IsEmpty);
        }
    }
}
