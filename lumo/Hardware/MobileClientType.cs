namespace Lumo.Hardware;

/// <summary>The names go on the wire as they are.</summary>
public enum MobileClientType
{
    mobile_lores,
    mobile_hires,
    standalone_hires,
    webgl_lores,
    webgl_hires,
}
