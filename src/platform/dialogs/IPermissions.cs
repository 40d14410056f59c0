namespace com.norvane.platform;

public enum Permission { WriteExternalStorage }

public enum PermissionState { Granted, Denied }

/// <summary>What the system lets the game do.</summary>
public interface IPermissions
{
    bool IsGranted(Permission permission);

    PromiseAction<Dictionary<Permission, PermissionState>> Request(Permission permission);
}
