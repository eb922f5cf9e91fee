using Helmbright.Signals;

namespace _Brindlecove.Scripts.Skills.Signals;

/// <summary>Asks for the atlases of all skill effects to be released.</summary>
public sealed class ReleaseAllVFXDataSignal : Signal;
