using System;
using Lumo.Collections;
using Lumo.Models;
using Lumo.Remote.Mapping;

namespace Models;

/// <summary>
/// The user's collection. Its change signal names the part that changed; read the part anew then, as it may be another object.
/// </summary>
public sealed class StackControllerInfo : EventModel
{
    public StackControllerInfo()
    {
        Swap = new Stack();
        Temp = new Stack();
        Album = new Album();
    }

    public Stack Swap
    {
        get => (Stack)this[StackType.Swap.Name]!;
        set => this[StackType.Swap.Name] = value;
    }

    public Stack Temp
    {
        get => (Stack)this[StackType.Temp.Name]!;
        set => this[StackType.Temp.Name] = value;
    }

    public Album Album
    {
        get => (Album)this[StackType.Album.Name]!;
        set => this[StackType.Album.Name] = value;
    }

    /// <summary>Takes the "stacks" of an "init" reply and changes that map in place. A part that it lacks is kept.</summary>
    public override void Update(Dictionary<string, object?> values)
    {
        convert(StackType.Swap, name => new Stack(Reader.Lists.Long(values, name, [])));
        convert(StackType.Temp, name => new Stack(Reader.Lists.Long(values, name, [])));
        convert(StackType.Album, name => new Album(Reader.Lists.ListOfLong(values, name, [])));
        base.Update(values);

        void convert(StackType type, Func<string, IStickerCollection> read)
        {
            if (values.ContainsKey(type.Name))
            {
                values[type.Name] = read(type.Name);
            }
        }
    }

    /// <exception cref="ArgumentException">The type is the album.</exception>
    public Stack GetStack(StackType stackType) => this[stackType.Name] as Stack ?? throw StackType.Unknown(stackType.Name);

    public void AddStickersToStack(StackType stackType, List<long> ids)
    {
        GetStack(stackType).AddStickers(ids);
        NotifyChange(stackType.Name);
    }

    public void RemoveStickersFromStack(StackType stackType, List<long> ids)
    {
        GetStack(stackType).RemoveStickers(ids);
        NotifyChange(stackType.Name);
    }

    /// <param name="pair">A sticker id and its album slot.</param>
    public void GlueStickerToAlbum(List<long> pair)
    {
        if (pair is not [var id, var slot])
        {
            throw new ArgumentException("Must be a tuple to glue in a sticker");
        }

        Album.GlueSticker(id, slot);
        NotifyChange(StackType.Album.Name);
    }
}
