/*
 * Delegate types for callbacks that return nothing, told apart by the number and type of their
 * arguments.
 */
namespace Durvik.Client;

public delegate void Callback();

public delegate void Callback_int1(int value);

public delegate void Callback_int2(int first, int second);

public delegate void Callback_string(string text);

public delegate void callback_Param1(object? param);

public delegate void callback_Param2(object? param1, object? param2);
