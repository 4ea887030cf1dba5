namespace Scenes.Dashboard.Views.Base.DragAndDrop;

/// <summary>Where a picked-up sticker card may be dropped.</summary>
public interface IDropZone;
