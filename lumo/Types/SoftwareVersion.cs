using System;

namespace Lumo.Types;

/// <summary>Two to four dotted numbers. A missing one orders before 0, so 1.2 is lower than 1.2.0.</summary>
public class SoftwareVersion(string text) : IEquatable<SoftwareVersion>, IComparable<SoftwareVersion>
{
    private readonly Version _version = Version.Parse(text);

    public int Major => _version.Major;

    public int Minor => _version.Minor;

    /// <summary>-1 when the text had only two components.</summary>
    public int Patch => _version.Build;

    public int CompareTo(SoftwareVersion? other) => _version.CompareTo(other?._version);

    public bool Equals(SoftwareVersion? other) => _version.Equals(other?._version);

    /// <summary>Also compares with a text, which must parse.</summary>
    public override bool Equals(object? other) =>
        Equals(other is string otherText ? new SoftwareVersion(otherText) : other as SoftwareVersion);

    public override int GetHashCode() => _version.GetHashCode();

    public override string ToString() => _version.ToString();
}
