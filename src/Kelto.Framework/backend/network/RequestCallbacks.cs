namespace NimbaNetwork;

public delegate void RequestSuccess<in T>(T output);

public delegate void RequestFail(NetworkError error);

/// <summary>Takes the raw reply, and answers false when it cannot be read, which makes the request a failure.</summary>
public delegate bool OnSuccess(string result);

public delegate void OnFail(NetworkError error);

public delegate void NetworkEventLogger(string eventName, string parameter, string value);
