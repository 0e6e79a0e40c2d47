namespace Durvik.Data;

public partial class ksDataInfoOtherDataOne : ksDataInfoBase;

public partial class ksDataInfoOtherDataList : ksDataInfoBase;
