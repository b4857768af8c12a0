namespace Morvane.Engine;

/// <summary>A sound effect or a piece of music. It holds no samples: only the audio device decodes them.</summary>
/// <param name="Name">The file's name, without folder or extension.</param>
/// <param name="Path">The Ogg file, within the content folder.</param>
/// <param name="Length">Seconds.</param>
/// <param name="IsMusic">Music is streamed; effects are held in memory.</param>
public sealed record AudioClip(string Name, string Path, float Length, bool IsMusic);
