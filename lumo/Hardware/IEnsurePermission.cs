using System;

namespace Lumo.Hardware;

public enum UserPermission
{
    Camera,
}

/// <summary>Obtains a runtime permission: asks the system first, and after a refusal offers the settings page.</summary>
public interface IEnsurePermission
{
    void Run(UserPermission permission, Action onGranted, Action onAborted);
}
