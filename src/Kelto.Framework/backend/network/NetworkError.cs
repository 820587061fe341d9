namespace NimbaNetwork;

/// <summary>Why a request failed. The code is the reply's HTTP status, or 0 when there was no reply.</summary>
public readonly record struct NetworkError(ErrorState state, int code, string message)
{
    public override string ToString() => $"Req State:{state}, Code:{code}, msg:{message}";
}
