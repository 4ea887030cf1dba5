namespace Models.VirtualAlbum;

/// <summary>A working copy of the stack that glues take their stickers from.</summary>
public sealed class TransientStack : Stack
{
    public void Sync(Stack realStack) => Reload(realStack.AllStickerIds);
}
