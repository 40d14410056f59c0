namespace com.norvane.platform;

/// <summary>A desktop program may do whatever its user may.</summary>
sealed class LocalPermissions : IPermissions
{
    public bool IsGranted(Permission permission) => true;

    public PromiseAction<Dictionary<Permission, PermissionState>> Request(Permission permission) =>
        Replies.Later(new Dictionary<Permission, PermissionState> { [permission] = PermissionState.Granted });
}
