namespace Vrel.Server;

/// <summary>How a function says no. Each caller looks for one form, and reads any other as success.</summary>
internal enum RefusalForm
{
    /// <summary>{"resultCode", "message"}: most functions of the callback gateway.</summary>
    ResultCode,

    /// <summary>A script error, also for an ended session: most functions of the awaitable gateway.</summary>
    ScriptError,

    /// <summary>A script error, for callbacks that read no code. An ended session is still a "resultCode".</summary>
    ScriptErrorWithinSession,

    /// <summary>{"Error": message}: mail, daily rewards, energy loads. An ended session is a "resultCode".</summary>
    ErrorText,

    /// <summary>{"errorCode"}: friend actions and gifts. An ended session is a script error.</summary>
    ErrorCode,

    /// <summary>{"result"}, always one of the two codes that make the client reload: character level-ups.</summary>
    LevelUpResult,

    /// <summary>{"ResultCode"}: the scrap dealer. An ended session is a script error.</summary>
    AwaitedResultCode,
}
