namespace com.norvane.tools.essentials;

/// <summary>Why a promise was rejected. Services derive from it to attach their own error records.</summary>
public class PromiseActionError(string message)
{
    public string Message = message;

    public PromiseActionError() : this("Unspecified error") { }

    public override string ToString() => Message;
}
