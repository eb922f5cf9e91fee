namespace Vrel.Server.Social;

/// <summary>Every coupon code, with its batch.</summary>
internal sealed class CouponBook : IContent
{
    private const string File = "coupons.json";

    private readonly Dictionary<string, CouponsBatch> byCode = [];

    public CouponBook(GameContent content)
    {
        var batches = content.Read<CouponsBatch[]>(File);
        content.Require(batches.DistinctBy(batch => batch.id).Count() == batches.Length, File, "An id is used twice.");
        foreach (var batch in batches)
        {
            content.RequireGoods(batch.reward, File);
            foreach (string code in batch.codes.Select(Normalize))
                content.Require(code != "" && byCode.TryAdd(code, batch), File, $"'{code}' is empty or used twice.");
        }
    }

    /// <summary>Codes are typed and pasted by hand, so their case and the blanks around them do not count.</summary>
    public static string Normalize(string typed) => typed.Trim().ToUpperInvariant();

    public CouponsBatch? Find(string code) => byCode.GetValueOrDefault(code);
}
