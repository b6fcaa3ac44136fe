namespace Shell;

/// <summary>What a view switch hands the new view before it shows.</summary>
public record ParamView;
