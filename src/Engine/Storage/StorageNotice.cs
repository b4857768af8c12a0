namespace Morvane.Engine;

/// <summary>Something about the saved data that the player must be told.</summary>
public enum StorageNotice
{
    /// <summary>The save file could not be used and was set aside; its backup is in use.</summary>
    RestoredFromBackup,

    /// <summary>Neither the save file nor a backup could be used. What there was is set aside.</summary>
    StartedAfresh,

    /// <summary>Progress could not be written. It is tried again until it can.</summary>
    WriteFailed,

    /// <summary>Progress is being written again after a failure.</summary>
    WriteRecovered,
}
