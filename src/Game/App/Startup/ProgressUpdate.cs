namespace Vrel.App;

/// <param name="value">From 0 to 1.</param>
public delegate void ProgressUpdate(float value);
