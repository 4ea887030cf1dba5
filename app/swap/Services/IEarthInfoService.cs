using System.Numerics;
using Models;

namespace Swap.Services;

public interface IEarthInfoService
{
    /// <summary>How the globe turns to face the user's country; no turn when the catalogue lacks the country.</summary>
    Quaternion GetRotationForUser(UserInfo? user);
}
