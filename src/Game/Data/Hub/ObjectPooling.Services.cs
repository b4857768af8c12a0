/*
 * Keeps one static reference for each optional platform service; the getters pass the stored
 * reference through IfExists on every read, so callers must handle null each time.
 */
using Morvane.Services;

namespace Morvane.Data;

// The platform's services register themselves; each may be absent.
public sealed partial class ObjectPooling
{
    public static VidrelleController? VidrelleController { get => field.IfExists(); set; }

    public static TelmoraLogEvent? TelmoraLogEvent { get => field.IfExists(); set; }

    public static MyTelmoraRemoteConfig? TelmoraRemote { get => field.IfExists(); set; }

    public static CloudSaveSystem? CloudSave { get => field.IfExists(); set; }

    public static Toasts? Toasts { get => field.IfExists(); set; }
}
