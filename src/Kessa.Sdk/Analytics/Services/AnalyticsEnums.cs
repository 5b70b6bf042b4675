/*
 * Each enum starts with Undefined at zero, so a value left unset reads as undefined.
 */
namespace Kessa.Sdk.Analytics;

public enum ProgressionStatus { Undefined, Start, Complete, Fail }

public enum ResourceFlowType { Undefined, Source, Sink }

public enum ErrorSeverity { Undefined, Debug, Info, Warning, Error, Critical }

public enum AdAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }
