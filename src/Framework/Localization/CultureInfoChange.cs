using System.Globalization;

namespace Helmbright.Localization;

/// <param name="prevInfo">Null when the first culture is chosen.</param>
public delegate void CultureInfoChange(CultureInfo? prevInfo, CultureInfo currentCulture);
