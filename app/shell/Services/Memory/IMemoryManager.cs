/*
 * Offers a clean-up in which the caller decides about the texture cache.
 */
namespace Services.Memory;

public interface IMemoryManager
{
    void CleanUp(bool clearTextureCache);
}
