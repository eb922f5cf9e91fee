/*
 * Joins a clip with the volume and pitch that AudioManager applies to its player.
 */
namespace Helmbright.Audio;

public sealed record Sound(AudioClip clip, float volume = 1, float pitch = 1);
