using System.Numerics;

namespace Models;

/// <param name="rotation">Turns the globe so that the country faces the viewer.</param>
public sealed record Country(string uid, Quaternion rotation);
