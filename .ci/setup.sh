# Shared by play.sh and test.sh: finds out what this machine lacks, and installs it where there is apt.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
needed=()

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Ruze needs the .NET 10 SDK: install it from https://dotnet.microsoft.com/download and try again." >&2
  exit 1
}

# need_command COMMAND PACKAGE
need_command() { command -v "$1" >/dev/null || needed+=("$2"); }

# need_library FILE PACKAGE
need_library() {
  [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1"* ]] || needed+=("$2")
}

need_font() {
  need_library libfontconfig.so.1 libfontconfig1
  [[ $(fc-list 2>/dev/null) == *"LXGW WenKai"* ]] || needed+=(fontconfig fonts-lxgw-wenkai)
}

need_window_libraries() {
  need_library libX11.so.6 libx11-6
  need_library libXext.so.6 libxext6
  need_library libXcursor.so.1 libxcursor1
  need_library libXi.so.6 libxi6
  need_library libXfixes.so.3 libxfixes3
  need_library libXrandr.so.2 libxrandr2
  need_library libXss.so.1 libxss1
  need_library libXtst.so.6 libxtst6
}

# A failure here is not the end: another font may serve, and the game says so if it cannot run.
install_needed() {
  ((${#needed[@]} > 0)) && [[ $(uname) == Linux ]] || return 0
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  if command -v apt-get >/dev/null; then
    echo "Installing ${needed[*]}..." >&2
    "${apt[@]}" update >&2 || true
    "${apt[@]}" install -y --no-install-recommends "${needed[@]}" >/dev/null && return
  fi
  echo "Could not install ${needed[*]} (Debian's names); going on without." >&2
}

# Quiet unless it fails.
build() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet 2>&1) && return
  echo "$output" >&2
  return 1
}
