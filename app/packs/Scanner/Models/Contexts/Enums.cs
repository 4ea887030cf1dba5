namespace Scanner.Models.Contexts;

/// <summary>The kinds of things that can be scanned. A value's name is what the server, the files and the texts call it.</summary>
public enum Enums
{
    local_stickers,
    ambro_cans,
    ambro_products,
    tavelo_covers,
}
