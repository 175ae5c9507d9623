# Shared by play.sh and test.sh: finds out what this machine lacks, and installs it where there is apt.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
needed=()

# An older SDK alone would fail the build with a page of errors that don't say what to do.
need_dotnet() {
  local sdks=""
  command -v dotnet >/dev/null && sdks=$(dotnet --list-sdks 2>/dev/null || true)
  grep -qE '^(1[0-9]|[2-9][0-9])\.' <<<"$sdks" && return
  echo "Ruze needs the .NET 10 SDK: install it from https://dotnet.microsoft.com/download and try again." >&2
  [[ -z $sdks ]] || echo "This machine has only: $(cut -d' ' -f1 <<<"$sdks" | paste -sd' ')." >&2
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

# Without it the game runs, but silently.
need_sound_library() { need_library libasound.so.2 libasound2; }

# A failure here is not the end: another font may serve, and the game says so if it cannot run.
install_needed() {
  ((${#needed[@]} > 0)) && [[ $(uname) == Linux ]] || return 0
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  if ! command -v apt-get >/dev/null; then
    echo "Could not install ${needed[*]} (Debian's names); going on without." >&2
    return 0
  fi

  echo "Installing ${needed[*]}..." >&2
  "${apt[@]}" update >&2 || true
  apt_install "${needed[@]}" 2>/dev/null && return
  # One package that this release lacks must not keep back the others.
  local package missing=()
  for package in "${needed[@]}"; do
    apt_install "$package" || missing+=("$package")
  done
  ((${#missing[@]} == 0)) || echo "Could not install ${missing[*]}; going on without." >&2
}

# Quiet unless it fails: apt's notes on a fresh system are no news to the player. Uses the caller's apt command.
apt_install() {
  local output
  output=$("${apt[@]}" install -y --no-install-recommends "$@" 2>&1) && return
  echo "$output" >&2
  return 1
}

# Quiet unless it fails. Build nodes kept for reuse would stay behind beside the game, holding some 2 GB.
build() {
  local output
  output=$(dotnet build "$1" -c Release -v quiet -nodeReuse:false 2>&1) && return
  echo "$output" >&2
  return 1
}
