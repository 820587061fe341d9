namespace GameUtil;

/// <summary>A message handler that answers with a value.</summary>
public delegate object? ActionReturn();

public delegate object? ActionReturn<T>(T arg1);

public delegate object? ActionReturn<T, U>(T arg1, U arg2);

public delegate object? ActionReturn<T, U, V>(T arg1, U arg2, V arg3);
