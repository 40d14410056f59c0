/*
 * Sorts the host's platform into two mobile systems or Other.
 */
namespace com.norvane.engine;

public enum PlatformKind { Android, IOS, Other }
