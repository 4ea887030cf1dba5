/*
 * Finds the globe's rotation for a user through the country in the sticker repository, logs the
 * lookup, and falls back to the identity rotation when no country is found.
 */
using System.Numerics;
using Engine.Injection;
using Models;
using Services;

namespace Swap.Services;

public sealed class EarthInfoService : IEarthInfoService
{
    [Inject] public IStickerRepository Repository { get; set; }

    public Quaternion GetRotationForUser(UserInfo? user)
    {
        var country = Repository.GetCountry(user?.country);
        Engine.Log.Write($"user: {user?.uid}, country: {country?.uid ?? "null"}, rotation: {country?.rotation.ToString() ?? ""}");
        return country?.rotation ?? Quaternion.Identity;
    }
}
